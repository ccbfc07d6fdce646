in vec2 vUv;
out vec4 oColor;

uniform sampler2D uPicture;
uniform vec4 uSky[3];   // the view's right, up and forward; their w: the clouds' drift, the flare's strength

void main()
{
    vec2 at = vUv * 2.0 - 1.0;
    vec3 direction = normalize(uSky[0].xyz * at.x + uSky[1].xyz * at.y + uSky[2].xyz);
    vec3 color = skyColor(direction);

    float offSun = 1.0 - dot(direction, uToSun.xyz);
    float glare = uSky[1].w * 0.006 / (offSun + 0.006);
    color = mix(color, uGlowColor.rgb, min(glare, 1.0)) + (1.0 - smoothstep(0.0004, 0.0006, offSun)) * 0.6;

    // The thickness a little farther off tells the undersides of the clouds from their tops.
    vec2 onCloudSheet = direction.xz / (max(direction.y, 0.0) + 0.25) * 0.3 + vec2(uSky[0].w, 0.0);
    float thickness = textureLod(uPicture, onCloudSheet, 0.0).r;
    float farther = textureLod(uPicture, onCloudSheet + direction.xz * 0.016, 0.0).r;
    float cover = smoothstep(0.46, 0.51, thickness) * smoothstep(0.03, 0.2, direction.y) * uCloudColor.a;
    vec3 cloud = mix(mix(uCloudColor.rgb, color * uShadeColor.rgb * 1.25, 0.4), uCloudColor.rgb, smoothstep(0.4, 0.58, farther));

    oColor = vec4(slowMotionTint(min(mix(color, cloud, cover), 1.0), 1.0), 1.0);
}
