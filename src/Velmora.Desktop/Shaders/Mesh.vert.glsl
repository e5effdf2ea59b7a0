// Places a mesh's corners: bones, copies, then the surface's own `displace`.

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;

#ifdef SKINNED
layout(location = 4) in vec4 inBoneIds;
layout(location = 5) in vec4 inBoneShares;
uniform vec4 bones[144];

mat3x4 bone(float id) {
    int row = int(id) * 3;
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]);
}
#endif

#ifdef INSTANCED
layout(location = 6) in mat4 inPlacement;
layout(location = 10) in vec4 inCopyColor;
layout(location = 11) in vec4 inCopyData;
#endif

uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform float shadowTexel;

out vec3 atPosition;
out vec3 atNormal;
out vec3 atLocal;
out vec2 atUv;
out vec4 atColor;
out vec4 atData;
out vec3 atShadowMap;
out vec3 atSoftLight;
out float atSunFacing;
out float atHaze;

void main() {
    Vertex v = Vertex(inPosition, inNormal, inPosition, inUv, inColor, vec4(0.0), vec3(0.0));
#ifdef SKINNED
#ifdef DISTANT
    // PERF: without a graphics card every corner is skinned on the processor, and a figure a few dozen pixels tall
    // shows nothing of the third and fourth bones, which only the trunk has. The strongest come first.
    mat3x4 skin = (bone(inBoneIds.x) * inBoneShares.x + bone(inBoneIds.y) * inBoneShares.y)
        / (inBoneShares.x + inBoneShares.y);
#else
    mat3x4 skin = bone(inBoneIds.x) * inBoneShares.x + bone(inBoneIds.y) * inBoneShares.y
        + bone(inBoneIds.z) * inBoneShares.z + bone(inBoneIds.w) * inBoneShares.w;
#endif
    v.position = vec4(v.position, 1.0) * skin;
    v.normal = vec4(v.normal, 0.0) * skin;
#endif
#ifdef INSTANCED
    v.position = (inPlacement * vec4(v.position, 1.0)).xyz;
    v.normal = mat3(inPlacement) * v.normal;
    v.color *= inCopyColor;
    v.data = inCopyData;
    v.origin = inPlacement[3].xyz;
#endif
    v.origin = (toWorld * vec4(v.origin, 1.0)).xyz;
    v.position = (toWorld * vec4(v.position, 1.0)).xyz;
    v.normal = normalize(mat3(toWorld) * v.normal + vec3(0.0, 1e-9, 0.0));
    displace(v);

    gl_Position = toClip * vec4(v.position, 1.0);
    atPosition = v.position;
    atNormal = v.normal;
    atLocal = v.local;
    atUv = v.uv;
    atColor = v.color;
    atData = v.data;

    // Looking a little above the surface keeps it from shadowing itself; level ground needs no such help.
    vec3 lift = v.normal * shadowTexel * mix(1.6, 0.3, max(v.normal.y, 0.0));
    atShadowMap = (toShadowMap * vec4(v.position + lift, 1.0)).xyz;
    atSoftLight = lightFromAllAround(v.normal) + lightFromLamps(v.position, v.normal);
    atSunFacing = facing(v.normal, toSun);
    atHaze = haze(v.position);
}
