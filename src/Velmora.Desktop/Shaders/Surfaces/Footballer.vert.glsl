// Pads a keeper's hands into gloves, and lets a running player's shirt and shorts flutter.

uniform vec4 _GKGlovesColor;
uniform float _FakeClothPower;

const int HAND = 3;
const int CLOTH = 6;

void displace(inout Vertex v) {
    int fabric = int(v.color.a * 8.0 + 0.5);
    if (fabric == HAND) v.position += v.normal * 0.007 * _GKGlovesColor.a;
#ifndef DISTANT
    // A flutter of a millimetre or two is lost on a figure a few dozen pixels tall.
    if (fabric >= CLOTH) {
        float ripple = sin(time * 21.0 + v.local.y * 34.0 + v.local.x * 19.0) * 0.5 + 0.5;
        v.position += v.normal * ripple * 0.001 * max(_FakeClothPower - 1.5, 0.0) * step(v.local.y, 1.36);
    }
#endif
}
