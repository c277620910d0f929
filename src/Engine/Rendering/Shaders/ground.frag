in vec3 shadowPlace;

out vec4 result;

// The ground itself is whatever was drawn before the camera; only its shadows are added.
void main() {
    result = vec4(0.02, 0.03, 0.14, 1.0) * 0.42 * (1.0 - lightAt(shadowPlace, 0.16));
}
