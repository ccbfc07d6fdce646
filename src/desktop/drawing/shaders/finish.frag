in vec2 vUv;
out vec4 oColor;

uniform sampler2D uPicture;
uniform vec4 uFinish[2];

#define PIXEL uFinish[0].xy
#define VIGNETTE uFinish[0].z
#define RIPPLE_HEIGHT uFinish[1].x
#define RIPPLE_WAVES uFinish[1].y
#define RIPPLE_PHASE uFinish[1].z

vec3 scene(vec2 uv)
{
    return textureLod(uPicture, uv, 0.0).rgb;
}

// Finds which way an edge runs from the four corners of the pixel, and blurs along it, never across.
vec3 smoothed(vec2 uv)
{
#ifdef SMOOTH_EDGES
    float a = grey(scene(uv + PIXEL * vec2(-0.5, -0.5))), b = grey(scene(uv + PIXEL * vec2(0.5, -0.5)));
    float c = grey(scene(uv + PIXEL * vec2(-0.5, 0.5))), d = grey(scene(uv + PIXEL * vec2(0.5, 0.5)));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.035), -1.25, 1.25) * PIXEL;
    return (scene(uv - along * 0.6) + scene(uv + along * 0.6)) * 0.5;
#else
    return scene(uv);
#endif
}

void main()
{
#ifdef SLOW_MOTION
    vec2 fromCenter = vUv * 2.0 - 1.0;
    float radius = length(fromCenter);
    float edge = smoothstep(0.55, 1.35, radius);
    float wave = sin(6.2832 * (radius * RIPPLE_WAVES - RIPPLE_PHASE) + 2.5 * fromCenter.x * fromCenter.y);
    vec3 color = smoothed(vUv + fromCenter * (wave * edge * RIPPLE_HEIGHT));
    color *= mix(vec3(1.0), uTint.rgb * uTint.rgb * 0.5, edge * VIGNETTE * (1.0 + 0.07 * wave));
#else
    vec3 color = smoothed(vUv);
#endif
    oColor = vec4(color, 1.0);
}
