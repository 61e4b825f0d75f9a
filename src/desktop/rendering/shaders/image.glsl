// Passes over a whole picture: a flat cover, and the three steps of the dirty lens.
uniform sampler2D picture, bloom, dirt;
uniform vec4 cover;
uniform vec4 switches;  // bloom in colour, has a dirt texture
uniform vec4 _Gain, _Threshold, _Dirtiness, _Offset, _BloomColor;
PASSED vec2 spot;

#ifdef VERTEX
void main() {
    spot = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
void main() {
#if defined(COVER)
    result = vec4(cover.rgb * cover.a, cover.a);
#elif defined(BRIGHT)
    vec3 bright = max(texture(picture, spot).rgb - _Threshold.x, 0.0) * _Gain.x;
    result = vec4(mix(vec3(dot(bright, vec3(0.3, 0.59, 0.11))), bright, switches.x), 1.0);
#elif defined(BLUR)
    // Offsets are in pixels of the full picture, which is sixteen times as wide as the one being blurred.
    vec2 reach = _Offset.xy / 16.0 / vec2(textureSize(picture, 0));
    vec2 across = vec2(reach.x, -reach.y);
    result = 0.25 * (texture(picture, spot + reach) + texture(picture, spot - reach)
        + texture(picture, spot + across) + texture(picture, spot - across));
#else
    vec3 light = texture(bloom, spot).rgb;
    vec3 smears = texture(dirt, spot).rgb * _Dirtiness.x * switches.y;
    result = texture(picture, spot) + vec4(mix(light.rrr, light, switches.x) * _BloomColor.rgb * (1.0 + smears), 0.0);
#endif
}
#endif
