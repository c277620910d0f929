in vec3 viewNormal;
in vec3 albedo;
#ifdef SHADOW_TAPS
in vec3 shadowPlace;
#endif

uniform vec3 towardsLight;
uniform float glow;

out vec4 result;

// MeshPortrait lights the icons with the same numbers.
const vec3 coolAmbient = vec3(0.30, 0.31, 0.42);
const vec3 warmAmbient = vec3(0.47, 0.44, 0.42);
const vec3 keyLight = vec3(0.68, 0.66, 0.61);
const vec3 towardsEye = vec3(0.0, 0.0, -1.0);
const float wrap = 0.25;

void main() {
    vec3 normal = normalize(viewNormal);
    float facing = dot(normal, towardsLight);
#ifdef SHADOW_TAPS
    float light = mix(0.12, 1.0, lightAt(shadowPlace, 0.11));
#else
    float light = 1.0;
#endif

    vec3 ambient = mix(coolAmbient, warmAmbient, facing * 0.5 + 0.5);
    float diffuse = max(facing + wrap, 0.0) / (1.0 + wrap);
    float highlight = max(dot(normal, normalize(towardsLight + towardsEye)), 0.0);
    for (int i = 0; i < 6; i++)
        highlight *= highlight;
    float rim = 1.0 - abs(normal.z);

    // Darker edges keep two meshes of one colour from running into each other.
    // They deepen the hue too: a yellow that is merely dimmed turns olive.
    vec3 contour = mix(vec3(1.1), 0.16 + 0.4 * albedo * albedo, rim * rim);

    vec3 color = albedo * contour * (ambient * mix(0.9, 1.0, light) + keyLight * diffuse * light + glow)
        + (highlight * 0.3 + rim * rim * rim * diffuse * 0.07) * light;
    result = vec4(sqrt(color), 1.0);
}
