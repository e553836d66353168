#version 330 core

// In pixels. xy: along and across from the middle of the line. z: half its length. w: how far from it the ink runs out.
noperspective in vec4 stroke;
flat in vec4 ink;
out vec4 pixel;

void main()
{
    float away = length(vec2(max(abs(stroke.x) - stroke.z, 0.0), stroke.y));
    pixel = ink * clamp(stroke.w - away, 0.0, 1.0);
}
