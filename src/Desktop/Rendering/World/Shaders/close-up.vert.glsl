#version 330 core
#include mesh.glsl

out vec3 place;
out vec3 facing;
out vec4 surfaceColour;
out vec2 surfaceFinish;

void main()
{
    place = (toWorld * vec4(position, 1.0)).xyz;
    facing = mat3(normalToWorld) * normal;
    surfaceColour = colour;
    surfaceFinish = finish;
    gl_Position = toClip * vec4(position, 1.0);
}
