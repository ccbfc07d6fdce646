layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aStyle;    // additive, dilation

uniform vec4 uScreen[1];   // scale and offset from screen units to clip space

out vec2 vUv;
out vec4 vColor;
out float vDilation;

void main()
{
#ifdef IN_WORLD
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    float clear = 1.0 - fogAmount(distance(aPosition, uEye.xyz));
#else
    gl_Position = vec4(aPosition.xy * uScreen[0].xy + uScreen[0].zw, 0.0, 1.0);
    float clear = 1.0;
#endif
    vUv = aUv;
    vColor = vec4(aColor.rgb, 1.0 - aStyle.x) * aColor.a * clear;
    vDilation = aStyle.y;
}
