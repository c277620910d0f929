uniform vec2 windowSize;
uniform vec2 frameSize;
uniform sampler2D picture;

out vec4 result;

// What shows beside the game in a window of another shape: the frame's edges stretched outwards, blurred and dimmed, so
// that its scene seems to go on into the dark; the game casts a shadow on it.
void main() {
    vec2 place = (gl_FragCoord.xy - (windowSize - frameSize) * 0.5) / frameSize;
    vec2 inside = clamp(place, 0.0, 1.0);
    vec2 edge = clamp(inside - (place - inside) * 0.08, 0.0, 1.0);
    // Blurred along the edge, as the stretch already blurs across it.
    vec2 beyond = abs(place - inside);
    vec2 up = (beyond.x > beyond.y ? vec2(0.0, 1.0) : vec2(1.0, 0.0)) / vec2(textureSize(picture, 0));
    vec3 blurred = (texture(picture, edge - 2.0 * up).rgb + 2.0 * texture(picture, edge - up).rgb
        + 3.0 * texture(picture, edge).rgb + 2.0 * texture(picture, edge + up).rgb
        + texture(picture, edge + 2.0 * up).rgb) / 9.0;
    vec3 night = mix(vec3(0.07, 0.11, 0.29), vec3(0.14, 0.24, 0.53), gl_FragCoord.y / windowSize.y);
    vec3 wall = mix(night, blurred, 0.45);
    vec2 outside = max(abs(gl_FragCoord.xy - windowSize * 0.5) - frameSize * 0.5, 0.0);
    float shadow = 1.0 - smoothstep(0.0, 0.05 * frameSize.y, length(outside));
    result = vec4(wall * (1.0 - 0.45 * shadow * shadow), 1.0);
}
