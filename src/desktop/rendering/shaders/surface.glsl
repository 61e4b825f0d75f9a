// Meshes. One of LIT, UNLIT, WATER, LAVA, FLOW, BAR and BLAST is defined, with any of SHADOWED, TEXTURED and LIGHTMAPPED.
uniform vec4 style;  // additive, a bar's fill, a blast's power, a flow's speed

PASSED vec4 shade;
#if defined(SHADOWED) || defined(WATER) || defined(LAVA) || defined(FLOW)
#define TWO_TONED
PASSED vec3 extra;   // sunlight that a shadow takes away, or the colour of a pattern
PASSED vec3 probe;   // the place in the shadow map, or in the pattern
#endif
#if defined(TEXTURED) || defined(LIGHTMAPPED) || defined(BAR)
#define MAPPED
PASSED vec2 spot;
#endif

#ifdef VERTEX
uniform mat4 toWorld, normalToWorld, toShadow;
uniform vec4 tint, emission, accent, shadowGrain, clarity, fill;
uniform vec4 toSun;       // direction, the number of lamps
uniform vec4 sunLight;
uniform vec4 ambient[3];  // from below, from above, rim
uniform vec4 lampPlaces[4], lampColors[4];
uniform vec4 haze;        // the z at which it starts, density, wind, veil
uniform vec4 mist;        // low and high, thickness
uniform vec4 pull;        // how much nearer than they stand actors on the play plane are drawn; the lens's depth mapping

// A cheap stand-in for a sine, from -1 to 1 with a period of 1.
float ripple(float t) {
    float saw = abs(fract(t) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

float clearness(vec3 world) {
    float thickness = max(world.z - haze.x, 0.0) * haze.y * (1.0 + mist.z * (1.0 - smoothstep(mist.x, mist.y, world.y)));
    return 1.0 / (1.0 + thickness + haze.w * smoothstep(-0.5, 1.5, world.z - haze.x));
}

vec3 lamps(vec3 world, vec3 facing) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(toSun.w); i++) {
        vec3 toLamp = lampPlaces[i].xyz - world;
        float squared = dot(toLamp, toLamp) + 0.001;
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        sum += lampColors[i].rgb * reach * reach * max(0.35 + 0.65 * dot(facing, toLamp) * inversesqrt(squared), 0.0);
    }
    return sum;
}

void main() {
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    float gust = eye.w * 0.3 * haze.z + world.x * 0.06 + world.z * 0.11;
    world += sway * min(haze.z, 2.0) * ripple(gust) * vec3(1.0, 0.35, 0.0);
    gl_Position = toClip * vec4(world, 1.0);
    if (pull.x > 0.0) {
        // So that a wall's face in front of the play plane never swallows a fighter pressed against it. One coming in from
        // behind keeps its place among the scenery. Only the depth changes: the picture and the light stay as they were.
        float depth = gl_Position.w - pull.x * (1.0 - smoothstep(0.6, 1.6, abs(world.z)));
        depth = max(depth, gl_Position.w * 0.5);
        gl_Position.z = (pull.y * depth + pull.z) * gl_Position.w / depth;
    }

    vec3 facing = normalize(mat3(normalToWorld) * normal);
    vec3 toEye = normalize(eye.xyz - world);
    vec4 paint = color * tint;
    vec3 own = glow.rgb * tint.rgb + emission.rgb;
    vec3 lit = paint.rgb + own, second = accent.rgb;
    vec3 daylight = ambient[1].rgb + sunLight.rgb * 0.6;
    float clear = mix(clearness(world), 1.0, clarity.x);

#if defined(LIT)
    float sunward = dot(facing, toSun.xyz);
    float edge = 1.0 - max(dot(facing, toEye), 0.0);
    float gleam = max(dot(facing, normalize(toSun.xyz + toEye)), 0.0);
    gleam *= gleam;
    gleam *= gleam;
    gleam *= gleam;
    lit = paint.rgb * (mix(ambient[0].rgb, ambient[1].rgb, facing.y * 0.5 + 0.5) + fill.rgb + lamps(world, facing)) + own
        + ambient[2].rgb * (paint.rgb + 0.25) * edge * edge * edge * (0.75 + 0.6 * facing.x - 0.35 * abs(facing.y));
    second = sunLight.rgb * (paint.rgb * max(sunward, 0.0) + glow.a * gleam * gleam * step(0.0, sunward));
#ifdef SHADOWED
    probe = (toShadow * vec4(world + facing * shadowGrain.x * 1.5, 1.0)).xyz * vec3(0.5, 0.5, 1.0) + vec3(0.5, 0.5, -0.0004);
    // Shadows fade out before the map ends.
    vec2 fromMiddle = abs(probe.xy - 0.5);
    float beyond = smoothstep(0.44, 0.49, max(fromMiddle.x, fromMiddle.y));
    lit += second * beyond;
    second *= 1.0 - beyond;
#else
    lit += second;
#endif
#elif defined(WATER)
    // Ripples widen with distance, or they would be finer than the pixels.
    float far = max(world.z + 14.0, 1.0);
    probe = vec3(world.x * 0.16, log(far) * 13.0, 0.0);
    vec2 across = gl_Position.xy / gl_Position.w - skyPlace.xy;
    lit = mix(paint.rgb * daylight, skyBands[1].rgb, 0.62 - 2.0 * min(toEye.y, 0.22))
        + skyBands[3].rgb * 0.5 / (1.0 + 14.0 * across.x * across.x);
    second = accent.rgb * daylight + skyBands[3].rgb * 1.3 / (1.0 + 20.0 * across.x * across.x);
#elif defined(LAVA)
    probe = vec3(world.x * 0.24, world.z * 0.2 + world.y * 0.3, 0.0);
#elif defined(FLOW)
    probe = vec3((world.x + world.z) * 1.1, world.y * 0.2 + eye.w * 0.2 * style.w, 0.0);
    lit = paint.rgb * mix(daylight, vec3(1.0), style.x) + own;
    second *= mix(daylight, vec3(1.0), style.x);
#elif defined(BLAST)
    paint.a *= pow(max(dot(facing, toEye), 0.001), max(style.z, 0.0)) * (1.0 - smoothstep(5.0, 8.0, style.z));
#endif

    // Thin haze has the colour of the open sky; only the far distance takes that of the horizon.
    vec3 air = mix(skyAt(gl_Position.xy / max(gl_Position.w, 0.01)), skyBands[1].rgb, 0.75 * clear);
    vec3 veil = air * (1.0 - clear) * (1.0 - style.x);
    shade = vec4(grade(lit * clear + veil), 1.0 - style.x) * clamp(paint.a, 0.0, 1.0);
#ifdef TWO_TONED
    extra = grade(second * clear) * paint.a;
#endif
#ifdef MAPPED
    spot = uv;
#endif
}

#else
uniform sampler2DShadow shadows;
uniform sampler2D picture, lightmap;
uniform vec4 pictureWindow, lightmapWindow;

vec2 ripples(vec2 t) {
    vec2 saw = abs(fract(t) * 2.0 - 1.0);
    return saw * saw * (3.0 - 2.0 * saw);
}

// Wandering blotches from 0 to 1.
float blotches(vec2 at, float time) {
    vec2 bend = ripples(at.yx * vec2(0.37, 0.61) + vec2(time, -time * 0.7));
    vec2 cells = ripples(at + bend * vec2(1.3, 0.9) + vec2(time * 0.6, 0.0));
    return cells.x * cells.y;
}

void main() {
    result = shade;
#if defined(SHADOWED)
    result.rgb += extra * texture(shadows, probe);
#elif defined(WATER)
    float swell = blotches(probe.xy, eye.w * 0.09);
    result.rgb += extra * (0.26 * swell + 0.62 * smoothstep(0.8, 0.9, swell));
#elif defined(LAVA)
    float heat = blotches(probe.xy, eye.w * 0.035);
    result.rgb = result.rgb * (1.0 - 0.5 * smoothstep(0.03, 0.25, heat) - 0.22 * smoothstep(0.25, 0.28, heat))
        + extra * (1.0 - smoothstep(0.0, 0.04, heat));
#elif defined(FLOW)
    result.rgb += extra * smoothstep(0.35, 0.6, blotches(probe.xy, 0.0));
#elif defined(BAR)
    result.rgb = mix(vec3(0.07, 0.08, 0.11) * result.a, result.rgb, step(spot.x, style.y));
#endif
#ifdef TEXTURED
    result *= texture(picture, spot * pictureWindow.xy + pictureWindow.zw);
#endif
#ifdef LIGHTMAPPED
    result.rgb *= texture(lightmap, spot * lightmapWindow.xy + lightmapWindow.zw).rgb;
#endif
    result.rgb *= vignette();
}
#endif
