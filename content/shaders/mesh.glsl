// Lit, flat-shaded meshes. All that can be is worked out for each vertex, since pixels are dear without a GPU.
// Variants: SKINNED, SHADOWED, LAMPS, DISSOLVING, OUTLINE, DEPTH_ONLY, CLOUD, GROUND.

flat VARYING vec4 faceColour;
VARYING vec4 fog;
#ifdef SHADOWED
flat VARYING vec3 faceSunlight;
VARYING vec3 shadowPoint;
#endif
#if defined(LAMPS) || defined(DISSOLVING)
VARYING vec3 worldPoint;
#endif
#ifdef LAMPS
flat VARYING vec3 faceNormal;
flat VARYING vec3 facePaint;
#endif
#ifdef GROUND
VARYING vec3 groundPaint;
#endif
#ifdef DISSOLVING
flat VARYING float dissolved;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour; // Alpha below 1 glows.
layout(location = 3) in vec3 skin; // Two bones, and the second's share in 255ths.
layout(location = 4) in vec4 placeX;
layout(location = 5) in vec4 placeY;
layout(location = 6) in vec4 placeZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec2 dissolveAndSway;

uniform mat4 toShadow;
uniform vec2 outlineWidth;
#ifdef SKINNED
uniform mat4 bones[MOST_BONES];
#endif

// A wave from -1 to 1 with a period of 1, for a fraction of the cost of a sine.
float swing(float phase) {
    float ramp = fract(phase) * 2.0 - 1.0;
    return 4.0 * ramp * (1.0 - abs(ramp));
}

void main() {
    vec4 local = vec4(position, 1.0);
    vec3 facing = normal;
#ifdef SKINNED
    float share = skin.z / 255.0;
    mat4 pose = bones[int(skin.x)] * (1.0 - share) + bones[int(skin.y)] * share;
    local = local * pose;
    facing = facing * mat3(pose);
#endif
    vec3 point = vec3(dot(local, placeX), dot(local, placeY), dot(local, placeZ));
    facing = normalize(vec3(dot(facing, placeX.xyz), dot(facing, placeY.xyz), dot(facing, placeZ.xyz)));
    float gust = swing(time * 0.3 + placeX.w * 0.043 + placeZ.w * 0.031);
    point.xz += vec2(0.8, 0.5) * gust * dissolveAndSway.y * max(point.y - placeY.w, 0.0);
    gl_Position = vec4(point, 1.0) * toClip;

#if defined(LAMPS) || defined(DISSOLVING)
    worldPoint = point;
#endif
#ifdef DISSOLVING
    dissolved = dissolveAndSway.x;
#endif

#if defined(CLOUD)
    gl_Position = vec4(eye + point, 1.0) * toClip;
    gl_Position.z = gl_Position.w * 0.9999995;
    vec3 direction = normalize(point);
    faceColour = vec4(tint.rgb * (vec3(0.99, 1.0, 1.02) + 0.05 * facing.y + 0.05 * dot(facing, toLight)), 1.0);
    fog = vec4(skyColour(direction), 1.0 - tint.a * (0.7 + 0.3 * smoothstep(0.1, 0.25, direction.y)));
#elif defined(OUTLINE)
    // Copies shifted all around leave a rim; a hull pushed out along flat normals would crack at every edge.
    float angle = float(gl_InstanceID) * 6.2831853 / float(OUTLINE_COPIES);
    gl_Position.xy += vec2(cos(angle), sin(angle)) * outlineWidth * gl_Position.w;
    faceColour = tint;
    fog = vec4(0.0);
#elif defined(DEPTH_ONLY)
    faceColour = fog = vec4(0.0);
#else
#ifdef GROUND
    // Paint by the face would give every shore and path a saw's edge. It blends instead, and a speckle keeps the facets.
    groundPaint = colour.rgb;
    vec3 paint = vec3(0.97 + 0.06 * scramble(floor(position) + float(gl_VertexID)).x);
#else
    vec3 paint = colour.rgb * tint.rgb;
#endif
    vec3 sunlight = paint * lightOn(facing) * colour.a;
    faceColour = vec4(paint * mix(vec3(1.0), fillOn(facing), colour.a) + sunlight, tint.a);
    fog = fogBefore(point);
#ifdef SHADOWED
    faceSunlight = sunlight;
    shadowPoint = (vec4(point, 1.0) * toShadow).xyz;
#endif
#ifdef LAMPS
    faceNormal = facing;
    facePaint = paint * colour.a;
#endif
#endif
}

#else

out vec4 pixel;

#ifdef SHADOWED
uniform sampler2D shadowMap;

float shadow() {
    const float bias = 0.0004;
    float inside = clamp((1.0 - length(shadowPoint.xy)) * 6.0, 0.0, 1.0);
    vec2 at = (clamp(shadowPoint.xy, -0.99, 0.99) * 0.5 + 0.5) * float(SHADOW_SIZE) - 0.5;
    ivec2 texel = ivec2(at);
    vec4 depths = vec4(
        texelFetch(shadowMap, texel, 0).r,
        texelFetch(shadowMap, texel + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, texel + ivec2(0, 1), 0).r,
        texelFetch(shadowMap, texel + ivec2(1, 1), 0).r);
    vec4 hidden = step(depths, vec4(min(shadowPoint.z, 1.0) * 0.5 + 0.5 - bias));
    vec2 rows = mix(hidden.xz, hidden.yw, fract(at.x));
    return mix(rows.x, rows.y, fract(at.y)) * inside;
}
#endif

#ifdef LAMPS
uniform int lampCount;
uniform vec4 lampPlaces[MOST_LAMPS];
uniform vec4 lampColours[MOST_LAMPS];

vec3 lamplight() {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 offset = (lampPlaces[i].xyz - worldPoint) * lampPlaces[i].w;
        float away = length(offset) + 0.001;
        float near = max(1.0 - away, 0.0);
        sum += lampColours[i].rgb * near * near * (0.7 + 1.3 * max(dot(faceNormal, offset) / away, 0.0));
    }
    return sum / (1.0 + 0.75 * sum);
}
#endif

void main() {
    vec3 colour = faceColour.rgb;
#ifdef SHADOWED
    colour -= faceSunlight * shadow();
#endif
#ifdef LAMPS
    colour += facePaint * lamplight();
#endif
#ifdef GROUND
    colour *= groundPaint;
#endif
#ifdef DISSOLVING
    float left = scramble(floor(worldPoint * 7.0 + 0.37)).x - dissolved;
    if (left < 0.0)
        discard;
    colour = mix(colour, vec3(1.0, 0.9, 0.6), step(left, min(dissolved, 0.07)) * 0.8);
#endif
    pixel = vec4(mix(colour, fog.rgb, fog.a), 1.0) * faceColour.a;
}

#endif
