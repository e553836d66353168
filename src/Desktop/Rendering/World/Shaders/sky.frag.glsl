#version 330 core

uniform vec4 glow;

in vec3 gradient;
in vec2 inGlow;
out vec4 pixel;

void main()
{
    float strength = max(1.0 - dot(inGlow, inGlow), 0.0);
    pixel = vec4(mix(gradient, glow.rgb, glow.a * strength * strength * strength), 1.0);
}
