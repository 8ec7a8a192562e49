// The sky behind everything, on one triangle that covers the picture. Variant: STARRY.

VARYING vec3 ray;

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform vec3 viewRight, viewUp, viewForward;

void main() {
    ray = viewForward + viewRight * position.x + viewUp * position.y;
    gl_Position = vec4(position.xy, 0.9999998, 1.0);
}

#else

uniform vec2 starsAndHaze;

out vec4 pixel;

float disc(vec3 direction, vec3 centre, float radius) {
    vec3 offset = direction - centre;
    return clamp((1.0 - dot(offset, offset) / (radius * radius)) * 10.0, 0.0, 1.0);
}

void main() {
    vec3 direction = normalize(ray);
    vec3 colour = skyColour(direction);
    float clear = clamp(direction.y * 60.0, 0.0, 1.0) * (1.0 - starsAndHaze.y);
    colour = mix(colour, vec3(1.0, 0.97, 0.84), disc(direction, toSun, 0.05) * clear);
#ifdef STARRY
    vec3 grid = direction * 60.0;
    vec3 chance = scramble(floor(grid));
    float star = max(1.0 - length(fract(grid) - 0.2 - 0.6 * chance) * 6.0, 0.0);
    colour += star * (0.15 + 1.9 * chance.z * chance.z * chance.z) * starsAndHaze.x * clamp(direction.y * 5.0, 0.0, 1.0);
    float seas = disc(direction, -toSun + vec3(0.011, 0.012, 0.008), 0.018)
        + disc(direction, -toSun - vec3(0.012, 0.013, 0.014), 0.016);
    vec3 moon = vec3(0.92, 0.95, 1.0) - 0.12 * seas;
    colour = mix(colour, moon, disc(direction, -toSun, 0.042) * clear * starsAndHaze.x);
#endif
    pixel = vec4(colour, 1.0);
}

#endif
