// Lays out a player's painted shadow at the feet of its object, or of its copy when many are drawn at once. The red of
// a vertex says which part it belongs to: 0 is the patch under him, and 1 to 4 are streaks, one away from each
// floodlight or, where the sun casts no shadows itself, one away from it.

const float PLAYER_HEIGHT = 1.8;

void displace(inout Vertex v) {
    int part = int(v.color.r + 0.5);
    vec3 feet = vec3(v.origin.x, 0.01, v.origin.z);
    vec2 corner = sign(v.local.xz);
    v.position = feet;
    if (part == 0) {
        v.position.xz += corner * 0.55;
        v.color.a = 0.42;
        return;
    }

    vec3 toLight = toSun;
    v.color.a = 0.0;
    if (part <= int(lampCount)) {
        toLight = lamps[part * 3 - 3].xyz - feet;
        // The nearer the floodlight, the darker its shadow.
        v.color.a = clamp(20.0 / length(toLight), 0.12, 0.34);
    }
#ifndef SHADOWED
    else if (part == 1) v.color.a = 0.5;
#endif
    if (v.color.a == 0.0) return;

    vec2 away = -normalize(toLight.xz + 1e-5);
    float reach = clamp(PLAYER_HEIGHT * length(toLight.xz) / toLight.y, 0.8, 2.8);
    v.position.xz += away * mix(-0.3, reach, corner.y * 0.5 + 0.5) + vec2(away.y, -away.x) * corner.x * 0.36;
}
