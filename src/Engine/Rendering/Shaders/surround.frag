uniform vec2 windowSize;
uniform vec2 frameSize;

out vec4 result;

// What shows beside the game in a window of another shape: a dark blue on which it casts a shadow.
void main() {
    vec3 wall = mix(vec3(0.07, 0.11, 0.29), vec3(0.14, 0.24, 0.53), gl_FragCoord.y / windowSize.y);
    vec2 outside = max(abs(gl_FragCoord.xy - windowSize * 0.5) - frameSize * 0.5, 0.0);
    float shadow = 1.0 - smoothstep(0.0, 0.05 * frameSize.y, length(outside));
    result = vec4(wall * (1.0 - 0.45 * shadow * shadow), 1.0);
}
