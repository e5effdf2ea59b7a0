// A spectator, cut out of a sheet of them.
#define VERTEX_LIT

void surface(inout Surface s)
{
    vec4 figure = texture(_MainTexture, s.uv);
    if (figure.a < 0.42)
        discard;
    s.color = vec4(s.color.rgb * figure.rgb, 1.0);
}
