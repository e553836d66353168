#version 330 core

in vec4 painted;
out vec4 pixel;

void main()
{
    pixel = painted;
}
