// Turns each spectator's card to the camera. He sways to his own beat, the vertex colour's alpha, and jumps at a goal.
uniform float _NetsFactor;
uniform float _Columns;
uniform float _CardWidth;

void displace(inout Vertex v)
{
    float side = (step(0.5, fract(v.uv.x * _Columns)) - 0.5) * _CardWidth;
    v.position -= vec3(-v.normal.z, 0.0, v.normal.x) * side;
    vec2 sight = normalize(v.position.xz - cameraPosition.xz);
    float beat = time * (1.5 + 2.0 * v.color.a) + v.color.a * 97.0;
    v.position += vec3(sight.y, 0.0, -sight.x) * (side + 0.025 * sin(beat * 0.6));
    v.position.y += abs(sin(beat)) * 0.05 * v.color.a + abs(sin(time * 6.0 + v.color.a * 61.0)) * 0.3 * _NetsFactor;
    v.normal = normalize(v.normal * 0.3 + vec3(0.0, 1.0, 0.0));
    v.color.a = 1.0;
}
