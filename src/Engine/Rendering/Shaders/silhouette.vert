layout(location = 0) in vec3 position;
layout(location = 3) in mat4 world;

uniform mat4 viewProjection;

void main() {
    gl_Position = viewProjection * (world * vec4(position, 1.0));
}
