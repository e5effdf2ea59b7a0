namespace Velmora.Content.Models;

/// <summary>Whose side a spectator is on.</summary>
internal enum Allegiance
{
    Home,
    Neutral = 2,
    Away,
}

/// <summary>People as cards, cut from one sheet: two rows of home supporters, one of neutrals and one of visitors.</summary>
internal static class Spectators
{
    private const int Columns = 32;
    private const int Rows = 4;
    private const float MetresPerPixel = 0.0122f;
    private const float CardWidth = Spectator.Width * MetresPerPixel;

    /// <summary>The first of the neutrals wears a steward's jacket.</summary>
    private const int StewardColumn = 0;

    public static Material Material(Texture sheet) =>
        new Material("Crowd") { MainTexture = sheet, TwoSided = true }
            .With(ShaderInputs.Columns, Columns)
            .With(ShaderInputs.CardWidth, CardWidth);

    public static Material ShadowMaterial()
    {
        var shadow = Platform.Graphics.Material.Overlay(SoftDot.Texture);
        (shadow.Color, shadow.Decal) = (Color.Black.WithAlpha(0.5f), true);
        return shadow;
    }

    /// <summary>A painted shadow for each of a mesh's people who stands on the ground; cards can cast none.</summary>
    public static Mesh ShadowsOf(Mesh people) =>
        new(
            "Shadows",
            mesh =>
            {
                for (var card = 0; card < people.Vertices.Length; card += 4)
                    if (
                        (people.Vertices[card + 2].Position + people.Vertices[card + 3].Position) / 2 is
                        { Y: < 0.01f } feet
                    )
                        mesh.Rectangle(feet with { Y = 0.03f }, Vector3.Right * 1.3f, Vector3.Forward * 1.3f);
            }
        );

    /// <summary>The same people are in every frame; their arms move.</summary>
    public static Texture Sheet(Following home, Following away, int frame = 0) =>
        Painter.Paint(
            $"Spectators {frame}",
            Columns * Spectator.Width,
            Rows * Spectator.Height,
            canvas =>
            {
                var scatter = new Scatter(11);
                for (var row = 0; row < Rows; row++)
                for (var column = 0; column < Columns; column++)
                {
                    var neutral = row == (int)Allegiance.Neutral;
                    var person = Spectator.Dress(
                        scatter,
                        neutral ? null
                            : row == (int)Allegiance.Away ? away
                            : home,
                        GestureOf(column, row)
                    );
                    using var cell = canvas.Moved(column * Spectator.Width, row * Spectator.Height);
                    (neutral && column == StewardColumn ? person.AsSteward() : person).Draw(
                        canvas,
                        (frame + column) % 3
                    );
                }
            }
        );

    /// <summary>Someone seen from the waist up, with the waist at a point.</summary>
    public static void Seated(this MeshBuilder mesh, Scatter scatter, Vector3 waist, Vector3 facing, Allegiance side) =>
        mesh.Card(scatter, waist, facing, AnyOf(scatter, side), Spectator.Waist);

    public static void Standing(
        this MeshBuilder mesh,
        Scatter scatter,
        Vector3 feet,
        Vector3 facing,
        Allegiance side
    ) => mesh.Card(scatter, feet, facing, AnyOf(scatter, side), Spectator.Height);

    public static void Steward(this MeshBuilder mesh, Scatter scatter, Vector3 feet, Vector3 facing) =>
        mesh.Card(scatter, feet, facing, (StewardColumn, (int)Allegiance.Neutral), Spectator.Height);

    private static (int Column, int Row) AnyOf(Scatter scatter, Allegiance side) =>
        (1 + scatter.Below(Columns - 1), side == Allegiance.Home ? scatter.Below(2) : (int)side);

    private static Gesture GestureOf(int column, int row) =>
        (column % 8, row == (int)Allegiance.Neutral) switch
        {
            (1, false) => Gesture.Scarf,
            (2, false) => Gesture.Cheer,
            (3, _) => Gesture.Wave,
            (4 or 5, _) => Gesture.Clap,
            _ => Gesture.Watch,
        };

    private static void Card(
        this MeshBuilder mesh,
        Scatter scatter,
        Vector3 foot,
        Vector3 facing,
        (int Column, int Row) cell,
        float bottom
    )
    {
        // The shader tells a card's left from its right by where in the cell a corner lies.
        const float Inset = 0.01f;
        // PERF: a card is no taller than its figure, because clear pixels cost as much as painted ones.
        var top = Spectator.TopOf(GestureOf(cell.Column, cell.Row));
        var height = (bottom - top) * MetresPerPixel * scatter.Between(0.92f, 1.06f);
        var cells = new Vector2(Columns, Rows);
        mesh.Paint(mesh.Color.WithAlpha(scatter.Between(0, 1)))
            .Rectangle(
                foot + Vector3.Up * height / 2,
                new Vector3(-facing.Z, 0, facing.X) * CardWidth,
                Vector3.Up * height,
                new Vector2(cell.Column + Inset, cell.Row + top / Spectator.Height) / cells,
                new Vector2(cell.Column + 1 - Inset, cell.Row + bottom / Spectator.Height) / cells
            );
    }
}
