// Colour times texture, whatever the light and the haze.
#define UNLIT

void surface(inout Surface s) {
#ifdef HAS_MainTexture
    s.color *= texture(_MainTexture, s.uv);
#endif
}
