in vec4 vColor;
in vec3 vFromEye;
in vec3 vNormal;
in vec2 vUv;
in vec3 vInShadowMap;
out vec4 oColor;

uniform sampler2D uPicture;
uniform sampler2DShadow uShadowMap;
uniform vec4 uMaterial[6];

#define LIGHT_COLOR uMaterial[0].rgb
#define FLASH uMaterial[0].w
#define SHADOW_COLOR uMaterial[1].rgb
#define OPACITY uMaterial[1].w
#define SELF_SHADOW_COLOR uMaterial[2].rgb
#define TINTED uMaterial[2].w
#define RIM_COLOR uMaterial[3].rgb
#define FOGGED uMaterial[3].w
#define HIGHLIGHT_COLOR uMaterial[4].rgb
#define COVERS uMaterial[4].w
#define TRAILING_FILL uMaterial[5].x
#define COLORED_FILL uMaterial[5].y

float shadowTap(float x, float y)
{
    return texture(uShadowMap, vInShadowMap + vec3(x, y, 0.0) * uToSun.w);
}

float sunReaches()
{
#ifndef SHADOWED
    return 1.0;
#else
#ifdef QUICK_SHADOWS
    float lit = 0.5 * (shadowTap(-0.45, -0.45) + shadowTap(0.45, 0.45));
#else
    float lit = 0.25 * (shadowTap(-0.6, -0.6) + shadowTap(0.6, -0.6) + shadowTap(0.6, 0.6) + shadowTap(-0.6, 0.6));
#endif
    vec2 fromCenter = (vInShadowMap.xy - uShadowFocus.xy) * uShadowFocus.z;
    return mix(lit, 1.0, smoothstep(0.62, 1.0, dot(fromCenter, fromCenter)));
#endif
}

float band(float at, float middle, float halfWidth)
{
    return 1.0 - smoothstep(halfWidth, halfWidth + 0.015, abs(at - middle));
}

vec4 shade(vec4 surface, vec3 toEye)
{
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float facing = dot(normal, uToSun.xyz);
    float sunSide = smoothstep(0.02, 0.24, facing);
    float sun = sunSide * sunReaches();

    // Sky above, ground below, and a little from one side, so that two walls in the shade still differ.
    vec3 shadeLight = mix(uBounceColor.rgb, uShadeColor.rgb, normal.y * 0.5 + 0.5) * (1.0 + dot(normal, vec3(0.06, 0.0, -0.05)));
    shadeLight *= mix(SELF_SHADOW_COLOR, SHADOW_COLOR, sunSide);
#ifdef SHINY
    // Figures and props get some light from the camera, so that they keep their form with the sun behind them.
    float glancing = 1.0 - abs(dot(normal, toEye));
    shadeLight *= 1.13 - 0.3 * glancing;
#endif
    // Light that has bounced about carries the surface's own hue, which keeps shade colourful rather than grey.
    shadeLight += (surface.rgb - grey(surface.rgb)) * 0.16;
    // Slanting light stops part of the way from the shade's colour to the sun's, so the faces of a box differ and none looks dirty.
    // It is measured against the ground's, which is in full light even under a low sun.
    float directness = min(facing / max(uToSun.y, 0.4), 1.1);
    vec3 light = mix(shadeLight, uSunColor.rgb * LIGHT_COLOR, sun * (0.4 + 0.6 * directness));

#ifdef GLASS
    vec3 color = surface.rgb * mix(light, vec3(1.0), 0.6);
    float opacity = surface.a;
#else
    vec3 color = surface.rgb * mix(light, vec3(1.06), max(1.0 - surface.a, FLASH));
    float opacity = 1.0;
#endif

#ifdef SHINY
    float rim = smoothstep(0.42, 0.92, glancing) * (0.62 + 0.38 * normal.y);
    float toHighlight = dot(normal, normalize(uToSun.xyz + toEye));
    float highlight = (smoothstep(0.975, 0.992, toHighlight) + 0.3 * smoothstep(0.75, 1.0, toHighlight)) * sun;
    // No amount of light shows the form of a black coat; a faint sheen does.
    vec3 sheen = uShadeColor.rgb * (0.075 * sun * directness + 0.03 * normal.y) * max(1.0 - 2.5 * grey(surface.rgb), 0.0);
    color += sheen + (RIM_COLOR * rim + HIGHLIGHT_COLOR * highlight) * (1.0 - 0.55 * color);
#ifdef GLASS
    // Slanting streaks that slide as the eye moves are what says "pane".
    float slant = dot(vFromEye + uEye.xyz * 0.7, vec3(0.33, 0.24, 0.29));
    float streak = band(fract(slant), 0.3, 0.15) * 0.5 + band(fract(slant), 0.58, 0.03);
    color = mix(color, vec3(1.0), streak * 0.45);
    opacity += (1.0 - opacity) * (glancing * glancing * 0.4 + streak * 0.1 + highlight * 0.2) * min(opacity * 8.0, 1.0);
#endif
#endif
    return vec4(color, opacity);
}

vec4 bar(vec3 fillColor)
{
    // Measured in bar heights from the middle, so that the ends are round at any stretch.
    float pixel = length(vec2(dFdx(vUv.y), dFdy(vUv.y)));
    float width = pixel / max(length(vec2(dFdx(vUv.x), dFdy(vUv.x))), 1e-6);
    vec2 at = (vUv - 0.5) * vec2(width, 1.0);
    float fromSpine = length(vec2(max(abs(at.x) - width * 0.5 + 0.5, 0.0), at.y));
    float inside = clamp((0.34 - fromSpine) / pixel + 0.5, 0.0, 1.0);
    vec2 ends = (vec2(TRAILING_FILL, COLORED_FILL) - 0.5) * (width - 0.32);
    vec2 filled = clamp((ends - at.x) / pixel + 0.5, 0.0, 1.0) * inside;
    vec3 color = mix(mix(SHADOW_COLOR, LIGHT_COLOR, filled.x), fillColor * (1.0 - at.y * 0.5), filled.y);
    return vec4(color, clamp((0.5 - fromSpine) / pixel, 0.0, 1.0));
}

void main()
{
    float distance = length(vFromEye);
    vec3 direction = vFromEye / distance;
    vec4 color = vColor;

#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
#if defined(LIT) && !defined(GLASS)
    // On a solid surface the picture is paint: where it is clear, the vertex colour shows.
    color.rgb *= texel.rgb + 1.0 - texel.a;
#else
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#endif

#if defined(LIT)
#ifdef GLASS
    color.a *= OPACITY;
    color = shade(color, -direction);
#else
    color = vec4(shade(color, -direction).rgb, OPACITY);
#endif
#elif defined(BAR)
    color = bar(color.rgb) * vec4(1.0, 1.0, 1.0, OPACITY);
#else
    color.a *= OPACITY;
#endif

    // Added light fades out in the fog; everything else takes on the fog's colour.
    color.rgb = mix(min(color.rgb, 1.0), skyColor(direction) * COVERS, fogAmount(distance) * FOGGED);
    color.rgb = slowMotionTint(color.rgb, TINTED);
#ifdef BLENDED
    oColor = vec4(color.rgb * color.a, color.a * COVERS);
#else
    oColor = vec4(color.rgb, 1.0);
#endif
}
