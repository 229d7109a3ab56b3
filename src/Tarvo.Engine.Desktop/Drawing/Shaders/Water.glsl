// Pool water: a gradient from the shallows, a wobbling net of light, glints and lapping foam.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif
PASSED vec4 tint;
PASSED vec2 spot;
PASSED vec2 onShoreMap;
PASSED vec3 inShadowMap;
flat PASSED float shadowReceived;

#ifdef VERTEX
// Origin and size.
uniform vec4 shoreArea;
uniform vec2 drift;

void main() {
    vec3 world = worldPosition();
    tint = vertexColor * instanceColor;
    // The UI counts in pixels, so there the ripples keep to the mesh's own units.
    spot = (eye.w > 0.0 ? world.xz : vertexPosition.xz) - drift;
    onShoreMap = (vertexPosition.xz - shoreArea.xy) / shoreArea.zw;
    inShadowMap = shadowPoint(world, worldNormal(vertexNormal));
    shadowReceived = instanceFinish.z;
    gl_Position = worldToClip * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
// Red is the distance to the nearest line of a net; green and blue are soft noise.
uniform sampler2D pattern;
uniform sampler2D shoreMap;
uniform vec4 shallowColor;
uniform vec4 deepColor;
uniform float deepDistance;
uniform float foamWidth;
uniform float time;
out vec4 pixel;

// 1 below the edge and 0 above it, blending over about a pixel.
float below(float edge, float value, float pixelSize) {
    return clamp((edge - value) / pixelSize * 0.7 + 0.5, 0.0, 1.0);
}

// A four-pointed star in each cell of a grid, which flares up briefly at a time of its own.
float glints(vec2 point, float pixelSize) {
    const float cellsPerUnit = 0.9;
    vec2 cell = floor(point * cellsPerUnit);
    uint hash = uint(int(cell.x) * 7919 + int(cell.y) * 104729) * 0x9E3779B1u;
    hash = (hash ^ (hash >> 15)) * 0x9E3779B1u;
    vec3 chance = vec3(ivec3(hash >> 8, hash >> 16, hash >> 24) & 255) / 255.0;
    float flare = max(1.0 - abs(fract(time * 0.25 + chance.z) - 0.5) * 7.0, 0.0);
    vec2 offset = abs(point - (cell + 0.2 + 0.6 * chance.xy) / cellsPerUnit) * vec2(1.0, 0.85);
    float star = sqrt(offset.x) + sqrt(offset.y);
    return below(0.16 * flare * (2.0 - flare), star * star, pixelSize * 2.0) * min(flare * 4.0, 1.0);
}

void main() {
    vec2 swell = texture(pattern, spot * 0.08 + time * vec2(0.021, 0.013)).gb - 0.5;
    vec2 chop = texture(pattern, spot * 0.23 - time * vec2(0.037, 0.054)).gb - 0.5;
    vec2 wobble = swell * 0.7 + chop * 0.3;
    float net = texture(pattern, (spot + wobble) * vec2(0.16, 0.19) + time * vec2(0.004, -0.006)).r;
    float sunkenNet = texture(pattern, (spot.yx - wobble) * 0.13 + time * vec2(0.005, 0.003)).r;
    float shore = texture(shoreMap, onShoreMap).r;
    float pixelSize = max(length(dFdx(spot)), length(dFdy(spot)));
    float sun = sunShare(inShadowMap + vec3(chop * shadowTexel * 8.0, 0.0), shadowReceived);

    float depth = smoothstep(0.0, 1.0, shore / deepDistance + swell.x * 0.25);
    vec3 water = mix(shallowColor.rgb, deepColor.rgb, depth * 0.9);
    water *= mix(vec3(0.86, 0.94, 0.98), vec3(1.0), smoothstep(0.0, 0.4, sunkenNet));

    // The net's lines swell and thin out, so that it never reads as a fixed grid.
    vec3 sheen = mix(shallowColor.rgb, vec3(1.0), 0.66);
    float thickness = 0.06 + 0.12 * (swell.y + chop.x * 0.6);
    float line = below(thickness, net, pixelSize * 3.0 + 0.02);
    float glow = 1.0 - smoothstep(0.0, 0.5, net);
    float brightness = (0.9 + swell.y) * (1.0 - 0.3 * depth) * (0.35 + 0.65 * sun);
    water = mix(water, sheen, (line * 0.36 + glow * glow * 0.2) * brightness);
    float glint = glints(spot + swell * 0.15, pixelSize) * sun * sun;

    // A steady rim of foam, and a thin ring that keeps leaving it and breaking up.
    float lapped = shore + (chop.x * 0.9 + swell.y * 0.6) * foamWidth;
    float foam = below(foamWidth * (1.0 + 0.15 * sin(time * 1.7 + swell.x * 9.0)), lapped, pixelSize);
    float age = fract(time * 0.3 + swell.y * 0.4);
    float ringWidth = foamWidth * (0.3 * (1.0 - age) + chop.y * 0.4);
    float ring = below(ringWidth, abs(lapped - foamWidth * (0.7 + 3.2 * age)), pixelSize) * (1.0 - age);
    float hasFoam = step(0.001, foamWidth);
    water = mix(water, sheen, 0.4 * hasFoam * (1.0 - smoothstep(0.0, foamWidth * 4.0 + 0.001, shore)));
    float white = max(max(foam * 0.95, ring * 0.8) * hasFoam, glint * 0.95);

    vec3 lit = mix(water, vec3(1.0), white) * tint.rgb * mix(shadeColor.rgb * vec3(0.95, 0.98, 0.91), sunColor.rgb, sun);
    float alpha = mix(mix(shallowColor.a, deepColor.a, depth), 1.0, white) * tint.a;
    pixel = vec4(lit * alpha, alpha);
}
#endif
