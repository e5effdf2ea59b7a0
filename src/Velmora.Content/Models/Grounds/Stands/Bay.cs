namespace Velmora.Content.Models;

/// <summary>A slice of stand between two aisles. Points in it are a depth behind its front wall and a height.</summary>
/// <param name="Number">Its place in the ring, clockwise.</param>
internal sealed record Bay(int Number, Ray Left, Ray Right, StandShape Shape)
{
    public Vector3 Facing => -(Left.Direction + Right.Direction).Normalized;

    /// <summary>Whether the ground's name is on the edge of its roof.</summary>
    public bool BearsName => Number % 2 == 1;

    public bool IsBehindGoal => Math.Abs(Facing.X) > 0.9f;

    /// <summary>A point some share of the way from the left edge to the right, as seen from the pitch.</summary>
    public Vector3 At(float across, Vector2 section) =>
        Vector3.Lerp(Left.Origin + Left.Direction * section.X, Right.Origin + Right.Direction * section.X, across)
        + Vector3.Up * section.Y;

    public float WidthAt(float depth) => Vector3.Distance(At(0, new Vector2(depth, 0)), At(1, new Vector2(depth, 0)));

    /// <summary>A face across the bay. One that rises faces the pitch; one that runs back faces the sky.</summary>
    public void Span(MeshBuilder mesh, Color color, Vector2 from, Vector2 to, float left = 0, float right = 1) =>
        mesh.Paint(color).Quad(At(left, to), At(right, to), At(right, from), At(left, from));

    /// <summary>Builds with the origin at a point of the bay and +z pointing away from the pitch.</summary>
    public MeshBuilder.Placing Enter(MeshBuilder mesh, float across, Vector2 section) =>
        mesh.Placed(At(across, section), Quaternion.LookRotation(-Facing));
}
