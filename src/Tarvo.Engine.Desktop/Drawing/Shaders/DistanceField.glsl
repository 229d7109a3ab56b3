// Cuts a smooth-edged shape out of a distance field, at any size.

#ifdef FRAGMENT
// How much the engine's glyph fields change from one texel to the next.
const float FIELD_SLOPE = 1.0 / 26.0;
// Huge letters would show the steps between the field's byte values.
const float LEAST_BLUR = 3.0 / 255.0;

float fieldCoverage(sampler2D field, vec2 uv, float edge) {
    vec2 texels = uv * vec2(textureSize(field, 0));
    float texelsPerPixel = 0.5 * (length(dFdx(texels)) + length(dFdy(texels)));
    // The blur must end before the field does, or tiny letters would show their quads.
    float blur = clamp(texelsPerPixel * FIELD_SLOPE, LEAST_BLUR, 2.0 * edge);
    return clamp((textureLod(field, uv, 0.0).r - edge) / blur + 0.5, 0.0, 1.0);
}
#endif
