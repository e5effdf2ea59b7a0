// A soft dark patch under a ball or a boot.
#define UNLIT
// Drawn together, each patch brings its own darkness.
#define COPY_INPUTS _Power _Gain _Least

uniform float _Power;
uniform float _Gain;
uniform float _Least;

void surface(inout Surface s) {
#ifdef BATCHED
    vec3 darkness = s.data.xyz;
#else
    vec3 darkness = vec3(_Power, _Gain, _Least);
#endif
    float away = length(s.uv - 0.5);
    // The corners of the patch show nothing: blending them would cost as much as what does show.
    if (away >= 0.5) discard;
    float shade = smoothstep(0.5, 0.1, away);
    s.color = vec4(0.02, 0.06, 0.05, shade * max(darkness.x * darkness.y, darkness.z));
}
