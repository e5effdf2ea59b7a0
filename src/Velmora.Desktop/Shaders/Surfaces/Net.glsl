// Netting and wire mesh, one cord for each unit of the picture coordinates.
#define VERTEX_LIT
uniform float _CordWidth;

// How much cord lies between 0 and each coordinate.
vec2 cordUpTo(vec2 place)
{
    return floor(place) * _CordWidth + min(fract(place), _CordWidth);
}

void surface(inout Surface s)
{
    // Averaging over the pixel turns far netting into an even veil, where sampling it would shimmer.
    vec2 pixel = fwidth(s.uv) * 1.2 + 0.001;
    vec2 covered = (cordUpTo(s.uv + pixel * 0.5) - cordUpTo(s.uv - pixel * 0.5)) / pixel;
    s.color.a *= covered.x + covered.y - covered.x * covered.y;
}
