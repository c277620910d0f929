uniform mat4 viewProjection;
uniform mat4 worldToShadow;

out vec3 shadowPlace;

const float groundSize = 100.0;

void main() {
    vec2 corner = (vec2(gl_VertexID & 1, gl_VertexID >> 1) - 0.5) * groundSize;
    // A little low, so that what sinks into the ground under a load is not cut off.
    vec4 place = vec4(corner.x, -0.1, corner.y, 1.0);
    shadowPlace = (worldToShadow * place).xyz;
    gl_Position = viewProjection * place;
}
