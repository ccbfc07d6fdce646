in vec2 vUv;
in vec4 vColor;
in vec4 vOutlineColor;
in vec3 vEdge;   // dilation, outline, softness
out vec4 oColor;

uniform sampler2D uPicture;

void main()
{
#if defined(DISTANCE_FIELD)
    float depth = textureLod(uPicture, vUv, 0.0).a - 0.5 + vEdge.x;
    float pixel = max(length(vec2(dFdx(depth), dFdy(depth))), 0.002) * 0.75;
    float blur = pixel + vEdge.z;
    vec4 color = vEdge.y > 0.0 ? mix(vOutlineColor, vColor, smoothstep(-pixel, pixel, depth)) : vColor;
    oColor = color * smoothstep(-blur, blur, depth + vEdge.y);
#elif defined(TEXTURED)
    oColor = texture(uPicture, vUv) * vColor;
#else
    oColor = vColor;
#endif
}
