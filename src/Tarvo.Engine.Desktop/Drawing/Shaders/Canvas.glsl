// The UI's triangles, already projected: pictures, letters (TEXT) or a picture with holes (TINT).

#ifdef VERTEX
layout(location = 0) in vec4 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in float vertexDetail;
out vec2 uv;
out vec4 color;
flat out float detail;

void main() {
    uv = vertexUv;
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    detail = vertexDetail;
    gl_Position = vertexPosition;
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
// Boxes are a centre and half a size, in pixels.
uniform vec4 clipBox;
uniform float clipRadius;
#ifdef TINT
uniform vec4 cutOutBoxes[16];
uniform float cutOutRadii[16];
uniform float cutOutCount;
#endif
in vec2 uv;
in vec4 color;
flat in float detail;
out vec4 pixel;

// Reading a slightly larger mipmap keeps shrunken sprites crisp.
const float SHARPEN = -0.5;

float inside(vec4 box, float radius) {
    vec2 beyond = abs(gl_FragCoord.xy - box.xy) - box.zw + radius;
    float distance = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
    return clamp(0.5 - distance, 0.0, 1.0);
}

void main() {
#ifdef TEXT
    pixel = color * fieldCoverage(picture, uv, detail);
#else
    pixel = texture(picture, uv, SHARPEN) * color;
    pixel.rgb = mix(vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11))), pixel.rgb, detail);
#endif

#ifdef TINT
    for (int i = 0; i < int(cutOutCount); i++)
        pixel *= 1.0 - inside(cutOutBoxes[i], cutOutRadii[i]);
#endif

    // The clip's straight sides are left to the scissors.
    if (clipRadius > 0.0)
        pixel *= inside(clipBox, clipRadius);
}
#endif
