#version 330 core
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 wash;

// The window on the canvas: left, top, width, height.
uniform vec4 window;

out vec2 vTexel;
out vec4 vColour;
flat out vec2 vWash;

void main()
{
    vTexel = texel;
    vColour = vec4(colour.rgb * colour.a, colour.a);
    vWash = wash;
    gl_Position = vec4(((position - window.xy) / window.zw * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
