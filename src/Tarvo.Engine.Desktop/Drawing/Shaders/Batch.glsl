// Unlit, textured triangles in world space. With FIELD the texture is a distance field, as for text.

#ifdef VERTEX
uniform mat4 worldToClip;
uniform vec4 tint;
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
out vec2 uv;
out vec4 color;

void main() {
    uv = vertexUv;
    vec4 tinted = vertexColor * tint;
    color = vec4(tinted.rgb * tinted.a, tinted.a);
    gl_Position = worldToClip * vec4(vertexPosition, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform float fieldEdge;
in vec2 uv;
in vec4 color;
out vec4 pixel;

void main() {
#ifdef FIELD
    pixel = fieldCoverage(picture, uv, fieldEdge) * color;
#else
    pixel = texture(picture, uv) * color;
#endif
}
#endif
