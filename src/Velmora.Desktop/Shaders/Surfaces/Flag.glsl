// Printed cloth. Light comes through it, so neither side is ever dark.
#define VERTEX_LIT

void surface(inout Surface s)
{
    s.color.rgb *= texture(_MainTexture, s.uv).rgb;
    s.glow = 0.45;
}
