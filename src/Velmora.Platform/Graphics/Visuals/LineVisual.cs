namespace Velmora.Platform.Graphics;

/// <summary>A line through points of the world.</summary>
public sealed class LineVisual : RibbonVisual
{
    public List<Vector3> Points { get; } = [];

    protected override int PointCount => Points.Count;

    protected override Vector3 WorldPoint(int index) => Points[index];
}
