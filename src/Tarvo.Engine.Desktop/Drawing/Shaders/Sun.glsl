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

// One row of the blur: three filtered reads, each standing for two texels.
float litRow(vec3 columns, vec3 weights, float row, float depth) {
    return weights.x * texture(shadowMap, vec3(columns.x, row, depth))
        + weights.y * texture(shadowMap, vec3(columns.y, row, depth))
        + weights.z * texture(shadowMap, vec3(columns.z, row, depth));
}

// 1 in full sun. The reads are placed and weighted to make a smooth blur five texels wide.
float sunShare(vec3 point, float received) {
    vec2 inTexels = point.xy / shadowTexel + 0.5;
    vec2 corner = floor(inTexels) - 0.5;
    vec2 f = fract(inTexels);
    vec2 lowWeight = 4.0 - 3.0 * f;
    vec2 highWeight = 1.0 + 3.0 * f;
    vec2 low = (corner + (3.0 - 2.0 * f) / lowWeight - 2.0) * shadowTexel;
    vec2 middle = (corner + (3.0 + f) / 7.0) * shadowTexel;
    vec2 high = (corner + f / highWeight + 2.0) * shadowTexel;
    vec3 columns = vec3(low.x, middle.x, high.x);
    vec3 weights = vec3(lowWeight.x, 7.0, highWeight.x) / 144.0;
    float lit = lowWeight.y * litRow(columns, weights, low.y, point.z)
        + 7.0 * litRow(columns, weights, middle.y, point.z)
        + highWeight.y * litRow(columns, weights, high.y, point.z);

    vec2 fromCentre = abs(point.xy - 0.5);
    float onMap = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 100.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * shadowStrength * received * onMap;
}
#endif
