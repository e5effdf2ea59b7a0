// The glare around a floodlight, which only shows after dark.
#define UNLIT

void surface(inout Surface s)
{
    float nearness = max(1.0 - length(s.uv * 2.0 - 1.0), 0.0);
    s.color.a *= nearness * nearness * nearness * night;
}
