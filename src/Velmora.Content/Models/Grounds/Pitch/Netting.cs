namespace Velmora.Content.Models;

/// <summary>Goal nets and wire fences, whose cords the shader draws.</summary>
internal static class Netting
{
    /// <param name="color">The cord's colour.</param>
    /// <param name="cordWidth">The share of each mesh's width that is cord.</param>
    public static Material Material(Color color, float cordWidth) =>
        new Material("Net")
        {
            Color = color,
            Blend = BlendMode.Alpha,
            TwoSided = true,
        }.With(ShaderInputs.CordWidth, cordWidth);

    /// <summary>A panel of net, tied along its edges and slack in the middle. Its front is the way it bulges.</summary>
    public static void Net(this MeshBuilder mesh, Vector3 topLeft, Vector3 across, Vector3 down, Vector3 sag)
    {
        const float MeshSize = 0.16f;
        const float CellSize = 0.25f;
        var size = new Vector2(across.Length(), down.Length());
        var (columns, rows) = ((int)(size.X / CellSize), (int)(size.Y / CellSize));
        mesh.Grid(
            columns,
            rows,
            (column, row) =>
            {
                var share = new Vector2((float)column / columns, (float)row / rows);
                var bow = 4 * share * (Vector2.One - share);
                var slack = MathF.Pow(bow.X * bow.Y, 0.4f);
                var point = topLeft + across * share.X + down * share.Y + sag * bow.X * bow.Y;
                return new Vertex(
                    point,
                    Vector3.Up,
                    share * Vector2.Round(size / MeshSize),
                    Color.White.WithAlpha(slack)
                );
            }
        );
    }

    /// <summary>A taut panel of diamond mesh that stands along x.</summary>
    public static void WireMesh(this MeshBuilder mesh, Vector3 bottomMiddle, float width, float height)
    {
        const float MeshSize = 0.3f;
        mesh.Grid(
            1,
            1,
            (column, row) =>
            {
                var (x, y) = ((column - 0.5f) * width, (1 - row) * height);
                return new Vertex(
                    bottomMiddle + new Vector3(x, y, 0),
                    Vector3.Back,
                    new Vector2(x + y, x - y) / MeshSize,
                    Color.White.WithAlpha(0)
                );
            }
        );
    }
}
