namespace Velmora.Content.Models;

/// <summary>The part of a kit's picture that one piece of cloth wears, in hundredths of the picture.</summary>
public readonly record struct KitPanel(float Left, float Top, float Width, float Height)
{
    /// <summary>Kept clear around a panel, so that the smaller copies of the picture do not mix it with its neighbours.</summary>
    public const float Margin = 2;

    /// <summary>The front, then the back.</summary>
    public static KitPanel Torso => new(2, 2, 96, 56);
    public static KitPanel Sleeve => new(2, 64, 20, 34);
    public static KitPanel Shorts => new(27, 64, 30, 34);
    public static KitPanel Sock => new(62, 64, 20, 34);
    public static KitPanel Collar => new(87, 64, 11, 34);

    public KitPanel LowerEdge => this with { Top = Top + Height, Height = 0 };

    public Vector2 UvOf(float round, float down) => new Vector2(Left + Width * round, Top + Height * down) / 100;
}
