// However high the ball or the boot is, its shadow stays on the grass.

void displace(inout Vertex v) {
    v.position.y = 0.012;
}
