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
    along = clamp(along / (min(abs(along.x), abs(along.y)) + (a + b + c + d) * 0.004 + 0.008), -4.0, 4.0);
    vec2 halfStep = along / max(length(along), 1.0) * PIXEL * 0.5;
    vec3 near = (scene(uv - halfStep) + scene(uv + halfStep)) * 0.5;
    vec3 wide = near * 0.5 + (scene(uv - along * PIXEL * 0.5) + scene(uv + along * PIXEL * 0.5)) * 0.25;
    // A wide blur that brings in a brightness from outside the pixel has run off the end of the edge.
    bool strays = grey(wide) < min(min(a, b), min(c, d)) || grey(wide) > max(max(a, b), max(c, d));
    return strays ? near : wide;
#else
    return scene(uv);
#endif
}

void main()
{
#ifdef SLOW_MOTION
    vec2 fromCenter = vUv * 2.0 - 1.0;
    float radius = length(fromCenter);
    float edge = smoothstep(0.62, 1.42, radius);
    float wave = sin(6.2832 * (radius * RIPPLE_WAVES - RIPPLE_PHASE) + 2.5 * fromCenter.x * fromCenter.y);
    vec3 color = smoothed(vUv + fromCenter * (wave * edge * RIPPLE_HEIGHT));
    color *= mix(vec3(1.0), uTint.rgb * uTint.rgb * 0.75, edge * VIGNETTE * (1.0 + 0.06 * wave));
#else
    vec3 color = smoothed(vUv);
#endif
    oColor = vec4(color, 1.0);
}
