uniform sampler2D picture;
uniform vec4 color;
uniform float width;
uniform vec2 areaMin;
uniform vec2 areaMax;

out vec4 result;

const int directions = 16;

// Shadows on the ground are less than half opaque, and are no part of a silhouette.
float coverage(vec2 pixel) {
    float alpha = texelFetch(picture, ivec2(clamp(pixel, areaMin, areaMax)), 0).a;
    return smoothstep(0.45, 1.0, alpha);
}

void main() {
    float nearby = 0.0;
    for (int i = 0; i < directions; i++) {
        float angle = 6.28318 * float(i) / float(directions);
        nearby += coverage(gl_FragCoord.xy + vec2(cos(angle), sin(angle)) * width);
    }
    result = color * min(nearby * 0.6, 1.0) * (1.0 - coverage(gl_FragCoord.xy));
}
