layout(location = 0) in vec3 position;
layout(location = 1) in vec4 texel;
layout(location = 2) in vec4 colour;
