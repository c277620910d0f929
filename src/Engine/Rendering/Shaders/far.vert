// The corners of the whole frame at the far end of the depth, where any mesh drawn before stands in front.
void main() {
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0, 1.0, 1.0);
}
