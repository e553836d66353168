layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 finish;

uniform mat4 toClip;
uniform mat4 toWorld;
uniform mat4 normalToWorld;

// A depth laid down by one program must be met exactly by another.
invariant gl_Position;
