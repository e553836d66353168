#version 330 core
#include mesh.glsl
#include paint.glsl
#include lighting.glsl

out vec4 painted;

void main()
{
    vec3 place = (toWorld * vec4(position, 1.0)).xyz;
    painted = premultiplied(lit(dyed(colour.rgb), finish, place, normalize(mat3(normalToWorld) * normal)), colour.a);
    gl_Position = toClip * vec4(position, 1.0);
}
