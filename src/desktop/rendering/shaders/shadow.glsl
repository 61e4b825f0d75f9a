// Depth as the sun sees it.
#ifdef VERTEX
void main() {
    gl_Position = toClip * vec4(position, 1.0);
}
#else
void main() {
}
#endif
