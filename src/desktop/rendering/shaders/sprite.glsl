// Unlit quads whose colours are already premultiplied.
uniform sampler2D picture;
PASSED vec4 shade;
PASSED vec2 spot;

#ifdef VERTEX
void main() {
    shade = vec4(grade(color.rgb), color.a);
    spot = uv;
    gl_Position = toClip * vec4(position, 1.0);
}
#else
void main() {
    result = texture(picture, spot) * shade;
}
#endif
