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
    vec3 lifted = world + (normal * (0.4 + 2.6 * grazing) + towardsSun) * shadowGrain;
    return (worldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
}
#endif

#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

// 1 in full sun. Four filtered reads, placed and weighted to make an even blur four texels wide.
float sunShare(vec3 point, float received) {
    float near = 0.55 * shadowTexel;
    float far = 1.25 * shadowTexel;
    float lit = texture(shadowMap, point + vec3(near, far, 0.0))
        + texture(shadowMap, point + vec3(far, -near, 0.0))
        + texture(shadowMap, point + vec3(-near, -far, 0.0))
        + texture(shadowMap, point + vec3(-far, near, 0.0));
    vec2 fromCentre = abs(point.xy - 0.5);
    float onMap = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 100.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit * 0.25) * shadowStrength * received * onMap;
}
#endif
