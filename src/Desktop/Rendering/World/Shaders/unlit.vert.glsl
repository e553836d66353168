#version 330 core
#include mesh.glsl
#include paint.glsl

out vec4 painted;

void main()
{
    painted = premultiplied(dyed(colour.rgb), colour.a);
    gl_Position = toClip * vec4(position, 1.0);
}
