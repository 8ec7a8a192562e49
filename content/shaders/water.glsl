// The sea, on a disc around the eye. Variant: FROM_BELOW.

VARYING vec2 spot;
VARYING vec4 fog;
VARYING vec4 mirrored; // The sky in the surface, and how much of it shows.
VARYING vec2 detailAndGleam;

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform float level;

void main() {
    vec3 point = vec3(eye.x, level, eye.z) + position * fogRange.y;
    gl_Position = vec4(point, 1.0) * toClip;
    spot = point.xz;
    fog = fogBefore(point);

    vec3 bounced = normalize(point - eye) * vec3(1.0, -1.0, 1.0);
    float grazing = pow(1.0 - abs(bounced.y), 6.0);
    mirrored = vec4(skyColour(normalize(bounced + vec3(0.0, 0.12, 0.0))), grazing * 0.3);
    float gleam = pow(max(dot(bounced, toLight), 0.0), 24.0);
    detailAndGleam = vec2(1.0 - smoothstep(30.0, 160.0, distance(point, eye)), gleam);
}

#else

uniform sampler2D bed;
uniform vec3 bedPlace; // From world x and z to the texture: an offset and a scale.
uniform float level;
uniform vec4 shallow, deep;
uniform vec4 glintPattern, surfPattern; // Tiling, then offset.

out vec4 pixel;

float wave(float phase) {
    return abs(fract(phase) * 2.0 - 1.0);
}

// One short streak in each cell of a drifting grid, swelling and fading in its own time.
float glints() {
    vec2 grid = (spot + time * vec2(0.25, 0.12)) * vec2(0.3, 0.55) * glintPattern.xy + glintPattern.zw;
    grid.x += fract(floor(grid.y) * 0.618);
    vec3 chance = scramble(vec3(floor(grid), 1.0));
    vec2 offset = (fract(grid) - 0.25 - 0.5 * chance.xy) * vec2(4.5, 9.0);
    return clamp((wave(time * 0.17 + chance.z) - dot(offset, offset)) * 3.0, 0.0, 1.0);
}

void main() {
    vec3 lit = min(fillOn(vec3(0.0, 1.0, 0.0)) + lightOn(vec3(0.0, 1.0, 0.0)) * 1.35, 1.0);
    float glint = glints() * detailAndGleam.x;
#ifdef FROM_BELOW
    vec3 colour = mix(shallow.rgb, vec3(0.85, 1.0, 1.0), 0.3 + 0.4 * glint) * lit;
    pixel = vec4(mix(colour, fog.rgb, fog.a), 1.0) * 0.85;
#else
    vec2 at = (spot + bedPlace.xy) * bedPlace.z;
    float beyond = max(max(abs(at.x - 0.5), abs(at.y - 0.5)) - 0.47, 0.0);
    float depth = level - textureLod(bed, at, 0.0).r + beyond * 400.0;

    vec3 colour = mix(shallow.rgb, deep.rgb, smoothstep(1.2, 7.0, depth)) * lit;
    colour = mix(colour, mirrored.rgb, mirrored.a);
    colour += glint * (lit * 0.11 + light.rgb * detailAndGleam.y) + light.rgb * detailAndGleam.y * 0.3;
    float cover = min(0.5 + depth * 0.16 + mirrored.a, 1.0);

    float surge = wave(time * 0.14 + dot(spot * 0.02, surfPattern.xy) + surfPattern.z + surfPattern.w);
    float edge = clamp((0.07 + 0.09 * surge - depth) * 40.0, 0.0, 1.0);
    float roller = clamp((0.035 - abs(depth - 0.3 - 0.3 * surge)) * 50.0, 0.0, 1.0) * (1.0 - surge) * 0.6;
    float foam = max(edge * 0.92, roller * detailAndGleam.x);
    colour = mix(colour, lit, foam);
    pixel = vec4(mix(colour, fog.rgb, fog.a), 1.0) * max(cover, foam);
#endif
}

#endif
