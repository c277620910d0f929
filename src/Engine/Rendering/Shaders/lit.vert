layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 color;
layout(location = 3) in mat4 world;

uniform mat4 view;
uniform mat4 viewProjection;
uniform mat4 worldToShadow;
uniform float pileTop;

out vec3 viewNormal;
out vec3 albedo;
#ifdef SHADOW_TAPS
out vec3 shadowPlace;
#endif

void main() {
    vec4 place = world * vec4(position, 1.0);
    vec3 worldNormal = mat3(world) * normal;
    viewNormal = mat3(view) * worldNormal;
    albedo = color;
#ifdef SHADOW_TAPS
    // Looking a little off the surface keeps a mesh from shading itself.
    shadowPlace = (worldToShadow * vec4(place.xyz + worldNormal * 0.06, 1.0)).xyz;
    // Less light reaches down into the pile, which also makes the goods on top stand out.
    albedo *= mix(vec3(1.0), 0.16 + 0.24 * color * color, clamp((pileTop - place.y) / 2.8, 0.0, 1.0));
#endif
    gl_Position = viewProjection * place;
}
