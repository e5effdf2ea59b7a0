// The ball pushes a pocket into the net and sends rings out from it. The vertex colour's alpha is the net's slack.
uniform vec3 _BallPosition;
uniform float _NetsFactor;

void displace(inout Vertex v)
{
    float away = distance(v.position, _BallPosition);
    float pocket = 0.75 * exp(-away * away * 0.6);
    float ripple = 0.24 * sin(away * 3.2 - time * 13.0) * exp(-away * 0.3);
    float breeze = 0.015 * sin(time * 1.7 + v.local.x * 1.3 + v.local.y * 2.0);
    v.position += v.normal * v.color.a * ((pocket + ripple) * _NetsFactor + breeze);
    // Cord is round, so it is lit alike whichever way the net faces.
    v.normal = vec3(0.0, 1.0, 0.0);
    v.color.a = 1.0;
}
