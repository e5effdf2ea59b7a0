// A part of a player's painted shadow, as dark as the time of day asks.
#define UNLIT
// All the players' shadows are drawn at once: they differ in nothing but where they lie.
#define COPY_INPUTS

uniform float _ConstantPower;

void surface(inout Surface s) {
    vec2 offset = s.uv * 2.0 - 1.0;
    // Streaks are squarer than the patch, so that they reach his feet.
    if (s.vertexColor.r > 0.5) offset.y *= offset.y;
    float away = length(offset);
    // The corners of each part show nothing: blending them would cost as much as what does show.
    if (away >= 1.0) discard;
    float shade = smoothstep(1.0, 0.25, away);
    s.color = vec4(0.02, 0.06, 0.05, shade * s.vertexColor.a * _ConstantPower);
}
