// A painted line, drawn on a much wider strip whose picture coordinates count half-widths from the line's middle.
// Working out how much of each pixel it covers keeps it unbroken at any distance, even without multisampling.
#define VERTEX_LIT
#define GROUND

void surface(inout Surface s)
{
    float away = length(s.uv);
    float pixel = max(length(fwidth(s.uv)), 0.05);
    float covered = (min(away + pixel * 0.5, 1.0) - clamp(away - pixel * 0.5, -1.0, 1.0)) / pixel;
    // PERF: most of the strip lies beside the line, and a pixel there need not be lit only to show nothing.
    if (covered <= 0.0) discard;
    s.color.a *= clamp(covered * 1.25, 0.0, 1.0);
}
