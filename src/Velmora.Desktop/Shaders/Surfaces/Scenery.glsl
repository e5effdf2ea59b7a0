// Buildings in plain colours, as cheaply as they can be drawn. What a colour lacks in alpha, it shines by night.
#define VERTEX_LIT

void surface(inout Surface s)
{
    s.glow = (1.0 - s.color.a) * mix(0.35, 1.0, night);
    s.color.a = 1.0;
}
