in vec2 vUv;
in vec4 vColor;
in float vDilation;
out vec4 oColor;

uniform sampler2D uPicture;

void main()
{
#if defined(DISTANCE_FIELD)
    float depth = textureLod(uPicture, vUv, 0.0).a - 0.5 + vDilation;
    float pixel = max(length(vec2(dFdx(depth), dFdy(depth))), 0.002) * 0.75;
    oColor = vColor * smoothstep(-pixel, pixel, depth);
#elif defined(TEXTURED)
    oColor = texture(uPicture, vUv) * vColor;
#else
    oColor = vColor;
#endif
}
