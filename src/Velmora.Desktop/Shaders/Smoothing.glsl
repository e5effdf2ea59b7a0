// Softens the steps of a finished picture's edges by blending along them. Faint ones, such as the grass's grain, stay.

uniform vec2 pixel;

in vec2 atUv;

out vec4 fragment;

float brightness(vec2 offset) {
    return dot(texture(_MainTexture, atUv + offset * pixel).rgb, vec3(0.4, 0.35, 0.25));
}

void main() {
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along) + 1e-5;
    // The steps of an edge that is nearly level or upright are long, and need a longer blend.
    float lean = min(abs(along.x), abs(along.y)) / contrast;
    vec2 reach = along / contrast * mix(0.95, 0.5, min(lean * 2.5, 1.0)) * smoothstep(0.035, 0.09, contrast) * pixel;
    fragment = vec4((texture(_MainTexture, atUv + reach).rgb + texture(_MainTexture, atUv - reach).rgb) * 0.5, 1.0);
}
