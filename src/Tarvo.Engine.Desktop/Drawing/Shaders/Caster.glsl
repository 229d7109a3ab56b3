// Depth alone, as the sun sees it.

#ifdef VERTEX
void main() {
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
}
#endif

#ifdef FRAGMENT
void main() {}
#endif
