// A soft dark patch under a ball or a boot.
#define UNLIT

uniform float _Power;
uniform float _Gain;
uniform float _Least;

void surface(inout Surface s) {
    float shade = smoothstep(0.5, 0.1, length(s.uv - 0.5));
    s.color = vec4(0.02, 0.06, 0.05, shade * max(_Power * _Gain, _Least));
}
