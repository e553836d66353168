#version 330 core
#include quad.glsl

uniform mat4 toClip;

out vec2 inSheet;
out vec4 painted;

void main()
{
    inSheet = texel.xy;
    painted = colour;
    gl_Position = toClip * vec4(position, 1.0);
}
