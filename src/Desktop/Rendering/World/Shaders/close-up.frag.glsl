#version 330 core
#include paint.glsl
#include lighting.glsl

uniform float lighting;
uniform vec4 revealSphere;

// 1 over the seam's width, negative when the inside of the sphere is the hidden side.
uniform float revealSlope;
uniform vec4 silhouette;
uniform vec4 seam;

in vec3 place;
in vec3 facing;
in vec4 surfaceColour;
in vec2 surfaceFinish;
out vec4 pixel;

vec3 revealed(vec3 shaded, vec3 normal)
{
    float seamsIntoHiding = (distance(place, revealSphere.xyz) - revealSphere.w) * revealSlope;

    // The silhouette keeps just enough shading to promise a shape.
    float edge = 1.0 - abs(dot(normal, normalize(eye - place)));
    vec3 hidden = silhouette.rgb * (0.9 + 0.3 * normal.y) + mix(silhouette.rgb, seam.rgb, 0.3) * (0.7 * edge * edge);
    shaded = mix(shaded, hidden, silhouette.a * step(0.0, seamsIntoHiding));

    float away = abs(seamsIntoHiding);
    float halo = max(1.0 - away * 0.4, 0.0);
    shaded = mix(shaded, seam.rgb, seam.a * halo * halo);
    return mix(shaded, mix(seam.rgb, vec3(1.0), 0.7), seam.a * (1.0 - smoothstep(0.15, 0.5, away)));
}

void main()
{
    vec3 normal = normalize(facing);
    vec3 colour = dyed(surfaceColour.rgb);
    vec3 shaded = mix(colour, lit(colour, surfaceFinish, place, normal), lighting);
    pixel = premultiplied(revealed(shaded, normal), surfaceColour.a);
}
