#version 330 core

uniform vec4 top;
uniform vec4 bottom;

// Takes clip space to the glow's own, where its radius is 1: xy scales and zw shifts.
uniform vec4 toGlow;

out vec3 gradient;
out vec2 inGlow;

void main()
{
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0 - 1.0;
    gradient = corner.y > 0.0 ? top.rgb : bottom.rgb;
    inGlow = corner * toGlow.xy + toGlow.zw;
    gl_Position = vec4(corner, 1.0, 1.0);
}
