// Particles, trails and blob shadows.

VARYING vec4 shade;
VARYING vec2 disc;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 colour;
layout(location = 2) in vec2 corner;

uniform float additive;

void main() {
    gl_Position = vec4(position, 1.0) * toClip;
    vec3 lit = min(skyFill.rgb * 1.3 + light.rgb * 0.6, 1.0);
    float strength = colour.a * (1.0 - fogBefore(position).a);
    // Glowing things also hide some of what is behind them, or a flame would be white against sand and sky.
    const float glowCover = 0.7;
    shade = mix(vec4(colour.rgb * lit, 1.0), vec4(colour.rgb, glowCover), additive) * strength;
    disc = corner;
}

#else

out vec4 pixel;

void main() {
    pixel = shade * (1.0 - smoothstep(0.1, 1.0, dot(disc, disc)));
}

#endif
