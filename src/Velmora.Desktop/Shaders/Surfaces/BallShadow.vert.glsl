// The shadow's object flies with the ball; its picture stays on the grass.
void displace(inout Vertex v)
{
    v.position.y = 0.02;
}
