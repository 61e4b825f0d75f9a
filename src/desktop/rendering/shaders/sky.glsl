// The backdrop, behind everything else.
noperspective PASSED vec3 shade;

#ifdef VERTEX
void main() {
    shade = grade(skyAt(position.xy));
    gl_Position = vec4(position.xy, 0.999999, 1.0);
}
#else
void main() {
    result = vec4(shade * vignette(), 1.0);
}
#endif
