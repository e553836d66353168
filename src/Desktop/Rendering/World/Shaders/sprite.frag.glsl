#version 330 core

uniform sampler2D sheet;

in vec2 inSheet;
in vec4 painted;
out vec4 pixel;

void main()
{
    pixel = texture(sheet, inSheet) * painted;
}
