// Waves run through the cloth. The vertex colour's alpha is how far, in metres, each point is free to swing.
void displace(inout Vertex v)
{
    float wave = time * 4.5 - v.color.a * 16.0 + dot(v.local, vec3(0.5, 0.9, 0.5));
    v.position += (v.normal * sin(wave) + vec3(0.0, 0.45 * sin(wave * 0.7 + 1.0), 0.0)) * v.color.a;
    v.color = vec4(v.color.rgb * (0.9 + 0.1 * cos(wave)), 1.0);
    v.normal = vec3(0.0, 1.0, 0.0);
}
