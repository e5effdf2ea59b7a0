#define UNLIT

// Darkest with the ball on the grass. A faint spot stays under a high ball, to show where it is.
uniform float _Power;

void surface(inout Surface s)
{
    float blob = 1.0 - smoothstep(0.1, 0.5, distance(s.uv, vec2(0.5)));
    s.color = vec4(0.0, 0.0, 0.0, blob * (0.2 + _Power * 0.7));
}
