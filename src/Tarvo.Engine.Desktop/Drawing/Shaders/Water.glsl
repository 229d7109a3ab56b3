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
    // In the mesh's own units, so that a model scaled up for a screen keeps its ripples.
    float scale = length(vec3(toWorldX.x, toWorldY.x, toWorldZ.x));
    spot = (eye.w > 0.0 && scale < 20.0 ? world.xz : vertexPosition.xz) - drift;
    onShoreMap = (vertexPosition.xz - shoreArea.xy) / shoreArea.zw;
    inShadowMap = shadowPoint(world, worldNormal(vertexNormal));
    shadowReceived = instanceFinish.z;
    gl_Position = worldToClip * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
// Red is the distance to the nearest line of a net; green and blue are soft noise; alpha is a field of dots.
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

void main() {
    vec2 swell = texture(pattern, spot * 0.07 + time * vec2(0.021, 0.013)).gb - 0.5;
    vec2 chop = texture(pattern, spot * 0.16 - time * vec2(0.017, 0.034)).gb - 0.5;
    vec2 wobble = swell * 0.75 + chop * 0.3;
    vec4 net = texture(pattern, (spot + wobble) * 0.125 + time * vec2(0.004, -0.006));
    float sunkenNet = texture(pattern, (spot.yx - wobble) * 0.09 + time * vec2(0.005, 0.003)).r;
    float shore = texture(shoreMap, onShoreMap).r;
    float pixelSize = max(length(dFdx(spot)), length(dFdy(spot)));
    float sun = sunShare(inShadowMap + vec3(chop * shadowTexel * 8.0, 0.0), shadowReceived);

    float depth = smoothstep(0.0, 1.0, shore / deepDistance + swell.x * 0.3);
    vec3 water = mix(shallowColor.rgb, deepColor.rgb, depth * 0.9);
    water *= 1.0 - 0.05 * (1.0 - smoothstep(0.0, 0.45, sunkenNet));

    // The net's lines swell and thin out, so that it never reads as a fixed grid.
    vec3 sheen = mix(shallowColor.rgb, vec3(1.0), 0.62);
    float thickness = 0.075 + 0.2 * (swell.y + chop.x * 0.6);
    float line = below(thickness, net.r, pixelSize * 2.5 + 0.03);
    float glow = 1.0 - smoothstep(0.0, 0.55, net.r);
    water = mix(water, sheen, (line * 0.36 + glow * 0.11) * (1.0 - 0.3 * depth) * (0.35 + 0.65 * sun));

    float twinkle = smoothstep(0.05, 0.3, chop.y + swell.x * 0.5) * sun * sun;
    float glint = below(twinkle * 0.55 - 0.08, net.a, pixelSize * 6.0);

    // A steady rim of foam, and a thin ring that keeps leaving it and breaking up.
    float lapped = shore + (chop.x * 0.9 + swell.y * 0.6) * foamWidth;
    float foam = below(foamWidth * (1.0 + 0.15 * sin(time * 1.7 + swell.x * 9.0)), lapped, pixelSize);
    float age = fract(time * 0.3 + swell.y * 0.4);
    float ringWidth = foamWidth * (0.3 * (1.0 - age) + chop.y * 0.4);
    float ring = below(ringWidth, abs(lapped - foamWidth * (0.7 + 3.2 * age)), pixelSize) * (1.0 - age);
    float hasFoam = step(0.001, foamWidth);
    water = mix(water, sheen, 0.4 * hasFoam * (1.0 - smoothstep(0.0, foamWidth * 4.0 + 0.001, shore)));
    float white = max(max(foam * 0.95, ring * 0.8) * hasFoam, glint * 0.95);

    vec3 lit = mix(water, vec3(1.0), white) * tint.rgb * mix(shadeColor.rgb * 1.08, sunColor.rgb, sun);
    float alpha = mix(mix(shallowColor.a, deepColor.a, depth), 1.0, white) * tint.a;
    pixel = vec4(lit * alpha, alpha);
}
#endif
