uniform vec4 tint;
uniform float flash;

// x: 1 when the opacity of the vertices counts. y: 1 when the surface covers what is behind it, 0 when it adds to it.
uniform vec2 blending;

vec4 premultiplied(vec3 shaded, float vertexOpacity)
{
    return vec4(mix(shaded, vec3(1.0), flash), blending.y) * (tint.a * mix(1.0, vertexOpacity, blending.x));
}
