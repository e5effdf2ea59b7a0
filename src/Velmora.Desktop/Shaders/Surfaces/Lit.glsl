// The ordinary surface: colour times texture, under the scene's light.

uniform float _Gloss;
uniform float _Glow;
uniform float _Cutoff;

void surface(inout Surface s) {
#ifdef HAS_MainTexture
    s.color *= texture(_MainTexture, s.uv);
#endif
#ifdef CUTOUT
    if (s.color.a < _Cutoff) discard;
#endif
    s.gloss = _Gloss;
    s.glow = _Glow;
}
