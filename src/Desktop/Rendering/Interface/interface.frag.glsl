#version 330 core
uniform sampler2D sheet;

in vec2 vTexel;
in vec4 vColour;

// Brightness and greyness.
flat in vec2 vWash;

out vec4 pixel;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);

// Colours are premultiplied, so white is (a, a, a).
void main()
{
    vec4 colour = texture(sheet, vTexel) * vColour;
    vec3 drained = mix(colour.rgb, vec3(dot(colour.rgb, Luminance)), vWash.y);
    pixel = vec4(mix(drained, colour.aaa, vWash.x), colour.a);
}
