// Sunlight and its soft shadows.

uniform vec3 towardsSun;
uniform vec4 sunColor;
uniform vec4 shadeColor;
uniform float shadowStrength;

#ifdef VERTEX
uniform mat4 worldToShadow;
// The size of a shadow texel in the world.
uniform float shadowGrain;

// Lifted off the surface, most where the sun grazes it, so that a surface does not shadow itself.
vec3 shadowPoint(vec3 world, vec3 normal) {
    float facing = dot(normal, towardsSun);
    float grazing = sqrt(max(1.0 - facing * facing, 0.0));
    vec3 lifted = world + (normal * (0.3 + 2.8 * grazing) + towardsSun) * shadowGrain;
    return (worldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
}
#endif

#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

float litAt(float x, float y, float depth) {
    return texture(shadowMap, vec3(x, y, depth));
}

// Each read is filtered over two by two texels; the reads are placed and weighted to add up to a smooth blur.
// On small, curved things a blur three texels wide looks as soft as one of five does on the ground.
#ifdef SMALL
float blurredLight(vec2 corner, vec2 f, float depth) {
    vec2 lowWeight = 3.0 - 2.0 * f;
    vec2 highWeight = 1.0 + 2.0 * f;
    vec2 low = (corner + (2.0 - f) / lowWeight - 1.0) * shadowTexel;
    vec2 high = (corner + f / highWeight + 1.0) * shadowTexel;
    vec2 across = vec2(lowWeight.x, highWeight.x) / 16.0;
    return lowWeight.y * dot(across, vec2(litAt(low.x, low.y, depth), litAt(high.x, low.y, depth)))
        + highWeight.y * dot(across, vec2(litAt(low.x, high.y, depth), litAt(high.x, high.y, depth)));
}
#else
vec3 litRow(vec3 columns, float y, float depth) {
    return vec3(litAt(columns.x, y, depth), litAt(columns.y, y, depth), litAt(columns.z, y, depth));
}

float blurredLight(vec2 corner, vec2 f, float depth) {
    vec2 lowWeight = 4.0 - 3.0 * f;
    vec2 highWeight = 1.0 + 3.0 * f;
    vec2 low = (corner + (3.0 - 2.0 * f) / lowWeight - 2.0) * shadowTexel;
    vec2 middle = (corner + (3.0 + f) / 7.0) * shadowTexel;
    vec2 high = (corner + f / highWeight + 2.0) * shadowTexel;
    vec3 columns = vec3(low.x, middle.x, high.x);
    vec3 rows = lowWeight.y * litRow(columns, low.y, depth)
        + 7.0 * litRow(columns, middle.y, depth)
        + highWeight.y * litRow(columns, high.y, depth);
    return dot(rows, vec3(lowWeight.x, 7.0, highWeight.x)) / 144.0;
}
#endif

// 1 in full sun.
float sunShare(vec3 point, float received) {
    vec2 inTexels = point.xy / shadowTexel + 0.5;
    float lit = blurredLight(floor(inTexels) - 0.5, fract(inTexels), point.z);
    vec2 fromCentre = abs(point.xy - 0.5);
    float onMap = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 100.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * shadowStrength * received * onMap;
}
#endif
