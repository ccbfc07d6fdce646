// Put before every shader. The block mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 uViewProjection;
    mat4 uToShadowMap;
    vec4 uEye;          // w: a shadow texel in world units
    vec4 uToSun;        // w: a shadow texel in the map
    vec4 uShadowFocus;  // in the map; z: one over its radius
    vec4 uSunColor;
    vec4 uShadeColor;
    vec4 uBounceColor;
    vec4 uFogColor;
    vec4 uFog;          // linear slope, linear offset, density, density squared
    vec4 uLowSkyColor;
    vec4 uZenithColor;
    vec4 uGlowColor;    // w: the halo's strength
    vec4 uCloudColor;
    vec4 uTint;         // w: how far slow motion recolours
};

float grey(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

// The fog takes this colour too, so that far things melt into the sky behind them at any height.
vec3 skyColor(vec3 direction)
{
    vec3 color = mix(uFogColor.rgb, uLowSkyColor.rgb, smoothstep(0.0, 0.22, direction.y));
    color = mix(color, uZenithColor.rgb, smoothstep(0.08, 0.75, direction.y));
    float halo = max(dot(direction, uToSun.xyz), 0.0);
    halo *= halo;
    halo *= halo;
    return mix(color, uGlowColor.rgb, halo * halo * uGlowColor.w);
}

float fogAmount(float distance)
{
#ifdef DENSE_FOG
    return 1.0 - exp(-distance * (uFog.z + distance * uFog.w));
#else
    return clamp(distance * uFog.x + uFog.y, 0.0, 1.0);
#endif
}

vec3 slowMotionTint(vec3 color, float amount)
{
    float brightness = grey(color);
    // The tint takes little brightness away and spares the whites a little, so the picture cools without going murky.
    // Most of the surface's own hue is kept under it, or every setting would turn the same blue.
    vec3 muted = mix(vec3(brightness), color, 0.65);
    vec3 cold = 0.94 * muted * mix(uTint.rgb / max(grey(uTint.rgb), 0.01), vec3(1.0), 0.45 * brightness * brightness);
    return mix(color, cold, uTint.w * amount);
}
