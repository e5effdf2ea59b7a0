namespace Velmora.Platform.Graphics;

/// <summary>A band through points that always turns its face to the camera. Its texture runs along it in x.</summary>
public abstract class RibbonVisual : FacingVisual
{
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Colours from start (0) to end (1), in place of the two plain ones.</summary>
    public Gradient? Colors { get; set; }

    protected abstract int PointCount { get; }

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        var last = PointCount - 1;
        for (var i = 0; i <= last && last > 0; i++)
        {
            var (point, share) = (WorldPoint(i), (float)i / last);
            var heading = WorldPoint(Math.Min(i + 1, last)) - WorldPoint(Math.Max(i - 1, 0));
            var sight = camera.Orthographic ? camera.Transform.Forward : point - camera.Transform.Position;
            var aside = Vector3.Cross(sight, heading).Normalized * Scalar.Lerp(StartWidth, EndWidth, share) / 2;
            mesh.Color = Colors?.Evaluate(share) ?? Color.Lerp(StartColor, EndColor, share);
            var edge = mesh.Add(point + aside, -sight, new Vector2(share, 0));
            mesh.Add(point - aside, -sight, new Vector2(share, 1));
            if (i > 0)
                mesh.Quad(edge - 2, edge, edge + 1, edge - 1);
        }
    }

    protected abstract Vector3 WorldPoint(int index);
}
