// Boards, signs and murals: a picture, lit from within as far as _Backlight says.
#define VERTEX_LIT
uniform float _Backlight;

void surface(inout Surface s)
{
    s.color.rgb *= texture(_MainTexture, s.uv).rgb;
    s.glow = _Backlight;
}
