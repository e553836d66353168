// Toy lighting, worked out on screen colours. A matt surface that faces up shows almost exactly its own colour.

uniform vec3 eye;

const vec3 KeyDirection = normalize(vec3(-0.48, 0.78, -0.40));
const vec3 KeyLight = vec3(0.43, 0.39, 0.30);
const vec3 SkyLight = vec3(0.66, 0.69, 0.76);
const vec3 GroundLight = vec3(0.52, 0.46, 0.64);
const vec3 RimLight = vec3(0.70, 0.88, 1.0);

// How bright an imagined studio is in a direction: a lit ceiling, a dark horizon, a pale floor and a window on either side.
float studio(vec3 direction)
{
    float ceiling = smoothstep(-0.05, 0.40, direction.y);
    float ground = smoothstep(0.25, 0.9, -direction.y);
    float side = abs(direction.x + 0.25 * direction.z);
    float windows = smoothstep(0.25, 0.45, side) - smoothstep(0.62, 0.85, side);
    return 0.10 + 0.42 * ceiling + 0.36 * ground + 0.42 * windows;
}

// finish: x is shine and y is glow.
vec3 lit(vec3 colour, vec2 finish, vec3 position, vec3 normal)
{
    vec3 toEye = normalize(eye - position);
    float facing = dot(normal, toEye);
    vec3 mirrored = 2.0 * facing * normal - toEye;

    // Shade deepens a colour rather than greying it.
    float key = max(dot(normal, KeyDirection), 0.0);
    vec3 light = mix(GroundLight, SkyLight, normal.y * 0.5 + 0.5) + KeyLight * key;
    vec3 deep = colour * (0.35 + 0.65 * colour);
    vec3 paint = mix(deep, colour, min(0.35 + key, 1.0)) * light;

    float room = studio(mirrored);
    vec3 metal = mix(deep * vec3(0.40, 0.36, 0.52), colour * 1.12 + 0.04, min(room * 1.25, 1.0)) + 0.9 * max(room - 0.72, 0.0);
    vec3 shaded = mix(paint, metal, finish.x * finish.x * 0.85);

    float glint = max(dot(mirrored, KeyDirection), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    shaded += min(finish.x * 2.0, 1.0) * glint * (0.14 + 0.42 * glint * glint);

    // Floors are spared the rim, which would wash them out in the distance.
    float edge = 1.0 - clamp(facing, 0.0, 1.0);
    shaded += RimLight * (edge * edge * edge * (1.0 - normal.y * normal.y) * (0.20 + 0.30 * finish.x));

    return min(mix(shaded, colour * 1.08 + 0.03, finish.y), 1.0);
}
