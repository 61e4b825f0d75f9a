// Put ahead of every shader. A file holds both stages; VERTEX tells which one is being compiled.
// The game has to run on software drivers, so whatever can be done for each vertex is not done for each pixel.

uniform mat4 toClip;
uniform vec4 eye;          // position, seconds
uniform vec4 screen;       // 2 / size in pixels, vignette, saturation
uniform vec4 skyBands[4];  // horizon, middle, zenith, the glow round the sun
uniform vec4 skyPlace;     // the sun's spot, aspect, the height of eye level in the picture

vec3 grade(vec3 color) {
    return mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, screen.w);
}

#ifdef VERTEX
#define PASSED out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 glow;
layout(location = 5) in float sway;

// The sky at a spot of the picture. Haze takes the same colour, so that far things melt into what is behind them.
vec3 skyAt(vec2 spot) {
    float height = clamp((spot.y - skyPlace.w) / max(1.0 - skyPlace.w, 0.5), 0.0, 1.0);
    vec3 band = mix(skyBands[0].rgb, skyBands[1].rgb, smoothstep(-0.1, 0.55, height));
    band = mix(band, skyBands[2].rgb, smoothstep(0.3, 1.1, height));
    vec2 fromSun = (spot - skyPlace.xy) * vec2(skyPlace.z * 0.75, 1.0);
    return band + skyBands[3].rgb / (1.0 + 5.0 * dot(fromSun, fromSun));
}
#else
#define PASSED in
out vec4 result;

float vignette() {
    vec2 spot = gl_FragCoord.xy * screen.xy - 1.0;
    float distance = dot(spot, spot) * 0.5;
    return 1.0 - screen.z * distance * (0.4 + distance);
}
#endif
