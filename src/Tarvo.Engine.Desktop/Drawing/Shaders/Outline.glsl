// A swollen copy of the mesh, of which only the inside is drawn.

#ifdef VERTEX
flat out vec4 color;

void main() {
    float width = instanceFinish.w;
    vec3 world = worldPosition() + worldNormal(vertexOutwards) * width;
    vec3 view = towardsEye(world);
    // Set back a little, which hides the lines in shallow creases and keeps the silhouette.
    world -= view * width * 1.5;
    // What would sink into the ground comes up along the line of sight, and so keeps its place in the picture.
    float ground = instanceFinish.x + width * 0.2;
    if (view.y > 0.2)
        world += view * max(ground - world.y, 0.0) / view.y;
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
