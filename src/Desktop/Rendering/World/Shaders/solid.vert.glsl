#version 330 core
#include mesh.glsl

uniform vec4 tint;

out vec4 painted;

void main()
{
    painted = vec4(tint.rgb * tint.a, tint.a);
    gl_Position = toClip * vec4(position, 1.0);
}
