// Put in front of every fragment shader; those that receive shadows define SHADOW_TAPS.
#ifdef SHADOW_TAPS
uniform sampler2DShadow shadowMap;
uniform vec2 shadowUnit;

// The share of the key light that reaches a place in the map, blurred over a radius in world units.
float lightAt(vec3 place, float softness) {
#if SHADOW_TAPS == 1
    return textureLod(shadowMap, place, 0.0);
#else
    const float goldenAngle = 2.39996;
    float sum = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++) {
        float angle = goldenAngle * float(i);
        vec2 spiral = vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / float(SHADOW_TAPS));
        sum += textureLod(shadowMap, vec3(place.xy + spiral * softness * shadowUnit, place.z), 0.0);
    }
    return sum / float(SHADOW_TAPS);
#endif
}
#endif
