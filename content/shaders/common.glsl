// Put before every world shader. Vectors are rows, as in the engine, and colours leave premultiplied.

uniform mat4 toClip;
uniform vec3 eye;
uniform float time;
uniform vec3 toLight, toSun;
uniform vec4 light, skyFill, groundFill, zenith, horizon, nadir, sunGlow;
uniform vec2 fogRange;

vec3 fillOn(vec3 normal) {
    return mix(groundFill.rgb, skyFill.rgb, normal.y * 0.5 + 0.5);
}

vec3 lightOn(vec3 normal) {
    return light.rgb * max(dot(normal, toLight), 0.0);
}

vec3 skyColour(vec3 direction) {
    float low = 1.0 - clamp(direction.y * 1.6, 0.0, 1.0);
    vec3 colour = mix(zenith.rgb, horizon.rgb, low * low * low * low);
    float sunward = max(dot(direction, toSun), 0.0);
    sunward *= sunward;
    sunward *= sunward;
    colour += sunGlow.rgb * sunward * sunward * (0.35 + 0.65 * low);
    return mix(colour, nadir.rgb, smoothstep(0.0, 0.04, -direction.y));
}

// The colour of the haze before a point, and in alpha how much of the point it hides.
vec4 fogBefore(vec3 point) {
    vec3 offset = point - eye;
    float away = max(length(offset), 0.001);
    float depth = clamp((away - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    float thinAir = clamp(away / fogRange.y - 0.08, 0.0, 1.0) * 0.6; // Gives depth to the land before the fog starts.
    return vec4(skyColour(offset / away), mix(thinAir, 1.0, smoothstep(0.0, 1.0, depth)));
}

// Three numbers from 0 to 1 that look unrelated for neighbouring whole-numbered cells.
vec3 scramble(vec3 cell) {
    vec3 mixed = fract(cell * vec3(0.1372, 0.1719, 0.1137) + vec3(0.31, 0.57, 0.83));
    mixed *= 17.0 + mixed.yzx * 23.0;
    return fract((mixed.x + mixed.y + mixed.z) * (mixed.zxy + 3.7));
}
