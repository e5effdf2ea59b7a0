// A hard court's floor, and the paint on it.
#define VERTEX_LIT
#define GROUND

void surface(inout Surface s)
{
    s.color.rgb *= texture(_MainTexture, s.uv, -0.5).rgb;
}
