// Softens the steps of a finished picture's edges by blending along them. Faint ones, such as the grass's grain, stay.

uniform vec2 pixel;

in vec2 atUv;

out vec4 fragment;

// PERF: without a graphics card a filtered read costs several plain ones, so the edge is found from the four corner
// pixels, read as they are, at half the weight of two pixels' step.
float brightness(ivec2 place, ivec2 offset, ivec2 last) {
    return dot(texelFetch(_MainTexture, clamp(place + offset, ivec2(0), last), 0).rgb, vec3(0.2, 0.175, 0.125));
}

void main() {
    ivec2 last = textureSize(_MainTexture, 0) - 1;
    ivec2 place = ivec2(atUv / pixel);
    float rising = brightness(place, ivec2(1, 1), last) - brightness(place, ivec2(-1, -1), last);
    float falling = brightness(place, ivec2(1, -1), last) - brightness(place, ivec2(-1, 1), last);
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along) + 1e-5;
    // The steps of an edge that is nearly level or upright are long, and need a longer blend.
    float lean = min(abs(along.x), abs(along.y)) / contrast;
    vec2 reach = along / contrast * mix(0.95, 0.5, min(lean * 2.5, 1.0)) * smoothstep(0.035, 0.09, contrast) * pixel;
    fragment = vec4((texture(_MainTexture, atUv + reach).rgb + texture(_MainTexture, atUv - reach).rgb) * 0.5, 1.0);
}
