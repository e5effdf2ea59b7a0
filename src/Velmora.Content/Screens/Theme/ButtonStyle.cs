namespace Velmora.Content.Screens;

/// <summary>A button's plate and the colour of what is written on it.</summary>
public sealed record ButtonStyle(Sprite Plate, Color Ink)
{
    /// <summary>The one obvious next action of a screen.</summary>
    public static readonly ButtonStyle Main = Solid(Color.Hex(0xCDFA52), Color.Hex(0x9BDD1C), Theme.Night);

    public static readonly ButtonStyle Plain = Solid(Theme.Steel, Color.Hex(0x1F3568), Theme.White);

    /// <summary>For whatever spends or wins coins.</summary>
    public static readonly ButtonStyle Gold = Solid(Color.Hex(0xFFD95E), Color.Hex(0xF7AE22), Theme.Night);

    public static readonly ButtonStyle Danger = Solid(Color.Hex(0xE5485A), Color.Hex(0xBF2F44), Theme.White);

    /// <summary>For a choice that should not draw the eye, and for buttons over play.</summary>
    public static readonly ButtonStyle Quiet = new(
        Theme.Glass with
        {
            Border = 1.5f,
            BorderColor = Theme.White.WithAlpha(0.2f),
        },
        Theme.White
    );

    public ButtonStyle Round() => this with { Plate = Plate with { Radius = Sprite.FullyRound } };

    private static ButtonStyle Solid(Color top, Color bottom, Color ink) =>
        new(
            new Sprite
            {
                Color = top,
                EndColor = bottom,
                Radius = Theme.Radius,
                Border = 1.5f,
                BorderColor = Theme.White.WithAlpha(0.14f),
                Shadow = 8,
            },
            ink
        );
}
