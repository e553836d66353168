uniform vec4 tint;
uniform vec4 dye;
uniform float flash;

// x: 1 when the opacity of the vertices counts. y: 1 when the surface covers what is behind it, 0 when it adds to it.
uniform vec2 blending;

vec3 dyed(vec3 colour)
{
    float brightness = dot(colour, vec3(0.3, 0.5, 0.2));
    vec3 shade = mix(dye.rgb * min(0.4 + brightness, 1.0), vec3(1.0), max(brightness - 0.6, 0.0) * 1.5);
    return mix(colour, shade, dye.a) * tint.rgb;
}

vec4 premultiplied(vec3 shaded, float vertexOpacity)
{
    return vec4(mix(shaded, vec3(1.0), flash), blending.y) * (tint.a * mix(1.0, vertexOpacity, blending.x));
}
