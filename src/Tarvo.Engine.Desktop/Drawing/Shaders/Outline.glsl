// A swollen copy of the mesh, of which only the inside is drawn.

#ifdef VERTEX
flat out vec4 color;

void main() {
    float width = instanceFinish.w;
    vec3 world = worldPosition() + worldNormal(vertexOutwards) * width;
    // Set back a little, which hides the lines in shallow creases and keeps the silhouette.
    world -= towardsEye(world) * width;
    color = vec4(instanceColor.rgb * instanceColor.a, instanceColor.a);
    gl_Position = worldToClip * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
flat in vec4 color;
out vec4 pixel;

void main() {
    pixel = color;
}
#endif
