// What every shader that draws instanced meshes starts from.

uniform mat4 worldToClip;
// The viewer's position with w = 1, or for a flat view the direction towards the viewer with w = 0.
uniform vec4 eye;

vec3 towardsEye(vec3 world) {
    return normalize(eye.xyz - world * eye.w);
}

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec3 vertexOutwards;
layout(location = 5) in vec4 toWorldX;
layout(location = 6) in vec4 toWorldY;
layout(location = 7) in vec4 toWorldZ;
layout(location = 8) in vec4 instanceColor;
layout(location = 9) in vec4 instanceEmission;
// Gloss (for an outline, the height of the ground), rim, share of shadow received, outline width.
layout(location = 10) in vec4 instanceFinish;

vec3 worldPosition() {
    vec4 local = vec4(vertexPosition, 1.0);
    return vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));
}

// By cofactors, which keeps normals right under squash, stretch and mirroring.
vec3 worldNormal(vec3 local) {
    vec3 x = cross(toWorldY.xyz, toWorldZ.xyz);
    vec3 y = cross(toWorldZ.xyz, toWorldX.xyz);
    vec3 z = cross(toWorldX.xyz, toWorldY.xyz);
    vec3 normal = vec3(dot(x, local), dot(y, local), dot(z, local));
    float side = dot(toWorldX.xyz, x) < 0.0 ? -1.0 : 1.0;
    return normal * side * inversesqrt(max(dot(normal, normal), 1e-30));
}
#endif
