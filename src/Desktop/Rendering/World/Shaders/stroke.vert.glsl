#version 330 core
#include quad.glsl

noperspective out vec4 stroke;
flat out vec4 ink;

void main()
{
    stroke = texel;
    ink = colour;
    gl_Position = vec4(position, 1.0);
}
