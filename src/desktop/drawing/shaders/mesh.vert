layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

#ifdef SKINNED
layout(location = 4) in vec2 aBones;
layout(location = 5) in float aSecondBoneShare;
uniform vec4 uPose[3 * 64];
#else
uniform vec4 uPose[3];
#endif

#ifndef DEPTH_ONLY
uniform vec4 uRecolor[2];   // scale and grey scale; offset and opacity
out vec4 vColor;
out vec3 vFromEye;
out vec3 vNormal;
out vec2 vUv;
out vec3 vInShadowMap;
#endif

// One row of the matrix that takes this vertex into the world.
vec4 row(int index)
{
#ifdef SKINNED
    return mix(uPose[3 * int(aBones.x) + index], uPose[3 * int(aBones.y) + index], aSecondBoneShare);
#else
    return uPose[index];
#endif
}

void main()
{
    vec4 x = row(0), y = row(1), z = row(2);
    vec4 world = vec4(vec4(aPosition, 1.0) * mat3x4(x, y, z), 1.0);

#ifdef DEPTH_ONLY
    gl_Position = vec4((uToShadowMap * world).xyz * 2.0 - 1.0, 1.0);
#else
    gl_Position = uViewProjection * world;
    vFromEye = world.xyz - uEye.xyz;
    vUv = aUv;
    vColor = vec4(aColor.rgb * uRecolor[0].rgb + grey(aColor.rgb) * uRecolor[0].w + uRecolor[1].rgb, aColor.a);

    // The cofactors keep normals true under uneven and mirroring scales.
    mat3 cofactors = mat3(cross(y.xyz, z.xyz), cross(z.xyz, x.xyz), cross(x.xyz, y.xyz));
    vNormal = normalize(aNormal * cofactors * sign(dot(x.xyz, cofactors[0])));

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vInShadowMap = (uToShadowMap * vec4(world.xyz + (vNormal * 1.3 + uToSun.xyz) * uEye.w, 1.0)).xyz;
#endif
}
