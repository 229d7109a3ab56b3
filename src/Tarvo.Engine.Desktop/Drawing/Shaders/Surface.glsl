// The toy look: two soft tones, a rim light and a glossy spot. Variants: SMALL, TEXTURED, UNLIT.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif
PASSED vec4 color;
#if defined(TEXTURED) || defined(UNLIT)
PASSED vec2 uv;
#endif
flat PASSED vec3 emission;
#ifndef UNLIT
PASSED vec3 normal;
PASSED vec3 view;
PASSED vec3 inShadowMap;
flat PASSED vec3 finish;
#endif

#ifdef VERTEX
// Scale and offset.
uniform vec4 uvPlacement;

void main() {
    vec3 world = worldPosition();
    color = vertexColor * instanceColor;
    emission = instanceEmission.rgb;
#if defined(TEXTURED) || defined(UNLIT)
    uv = vertexUv * uvPlacement.xy + uvPlacement.zw;
#endif
#ifndef UNLIT
    normal = worldNormal(vertexNormal);
    view = towardsEye(world);
    inShadowMap = shadowPoint(world, dot(normal, towardsSun) < -0.3 ? -normal : normal);
    finish = instanceFinish.xyz;
#endif
    gl_Position = worldToClip * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
// 1 when the side that the driver calls the front is the inside of the mesh, else -1.
uniform float insideIsFront;
out vec4 pixel;

#ifndef UNLIT
vec4 light(vec3 albedo, float alpha) {
    vec3 n = normalize(normal);
    if ((gl_FrontFacing ? insideIsFront : -insideIsFront) > 0.5)
        n = -n;

    float facing = dot(n, towardsSun);
    float sun = sunShare(inShadowMap, finish.z);
    float lit = smoothstep(0.14, 0.52, facing) * sun;

    // Shade deepens a colour instead of greying it, and a faint gradient keeps both tones round.
    vec3 rich = mix(albedo, albedo * albedo, 0.34 * (1.0 - lit));
    vec3 shaded = rich * mix(shadeColor.rgb, sunColor.rgb, lit) * (0.9 + 0.12 * max(facing, -0.2));

    float edge = 1.0 - clamp(dot(n, view), 0.0, 1.0);
    float rim = smoothstep(0.36, 0.85, edge) * finish.y * (0.75 + 0.25 * n.y);
    shaded += (albedo * 0.6 + 0.4) * (1.0 - 0.45 * shaded) * rim;

    float mirror = dot(n, normalize(towardsSun + view));
    float spot = smoothstep(0.962, 0.988, mirror) + 0.3 * smoothstep(0.86, 1.0, mirror);
    float gloss = min(spot * finish.x * sun * sun, 1.0) * 0.85;

    // Highlights lie on top, so that they stay bright on glass.
    float cover = min(alpha * (1.0 + rim), 1.0);
    return mix(vec4((shaded + emission) * cover, cover), vec4(1.0), gloss * min(alpha * 4.0, 1.0));
}
#endif

void main() {
    vec4 base = color;
#if defined(TEXTURED) || defined(UNLIT)
    vec4 texel = texture(picture, uv);
    base *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif
#ifdef UNLIT
    pixel = vec4((base.rgb + emission) * base.a, base.a);
#else
    pixel = light(base.rgb, base.a);
#endif
}
#endif
