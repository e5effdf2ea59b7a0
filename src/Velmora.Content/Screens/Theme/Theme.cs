namespace Velmora.Content.Screens;

/// <summary>The colours, type and shapes that every screen shares.</summary>
public static class Theme
{
    public const float Radius = 14;
    public const float Gap = 12;

    public static readonly Vector2 PortraitSize = new(540, 960);
    public static readonly Vector2 LandscapeSize = new(1280, 720);

    public static readonly Color Night = Color.Hex(0x060D1F);
    public static readonly Color Navy = Color.Hex(0x0D1B3A);
    public static readonly Color Raised = Color.Hex(0x172B57);
    public static readonly Color Steel = Color.Hex(0x2A4480);
    public static readonly Color White = Color.White;
    public static readonly Color Muted = Color.Hex(0x9FB2D9);
    public static readonly Color Lime = Color.Hex(0xB8F135);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Sky = Color.Hex(0x46B8FF);
    public static readonly Color Red = Color.Hex(0xFF5A64);
    public static readonly Color Hairline = White.WithAlpha(0.1f);

    /// <summary>The top of a whole screen's backdrop, which darkens to <see cref="Night"/>.</summary>
    public static readonly Color Dusk = Color.Hex(0x15306B);

    /// <summary>What is not won yet: a star, a round of the cup.</summary>
    public static readonly Color Unlit = Color.Hex(0x5B78B8);
    public static readonly Color UnlitRim = Color.Hex(0x5B82D6);
    public static readonly Color Unplayed = Color.Hex(0x4468B8);
    public static readonly Color KnockedOut = Color.Hex(0x5A6C9C);

    /// <summary>The user's own place in a draw, in the accent's deeper greens.</summary>
    public static readonly Color DeepLime = Color.Hex(0x4E9C12);
    public static readonly Color DeeperLime = Color.Hex(0x2A6408);

    /// <summary>The match's on-screen graphics: their plates, the light end of a white one, and a poor rating.</summary>
    public static readonly Color BroadcastTop = Color.Hex(0x162B5C);
    public static readonly Color BroadcastBottom = Color.Hex(0x0A1530);
    public static readonly Color Frost = Color.Hex(0xD9E3F5);
    public static readonly Color Orange = Color.Hex(0xFF8A4C);

    public static readonly Typeface IconFace = new("fonts/MaterialDesignIcons.ttf");
    public static readonly Typeface StrongFace = new("fonts/Barlow-SemiBold.ttf", Icons: IconFace);
    public static readonly Typeface TextFace = new("fonts/Barlow-Medium.ttf", StrongFace, IconFace);
    public static readonly Typeface HeadingFace = new("fonts/BarlowCondensed-Bold.ttf", Icons: IconFace);
    public static readonly Typeface TitleFace = new("fonts/BarlowCondensed-ExtraBoldItalic.ttf", Icons: IconFace);

    /// <summary>A panel that floats over the scene or the backdrop.</summary>
    public static readonly Sprite Card = new()
    {
        Color = Color.Hex(0x142752),
        EndColor = Navy,
        Radius = 20,
        Border = 1.5f,
        BorderColor = Hairline,
        Shadow = 20,
    };

    /// <summary>A darker field sunk into a card.</summary>
    public static readonly Sprite Well = Sprite.Rounded(Night.WithAlpha(0.55f), Radius);

    /// <summary>A see-through plate for figures shown over play.</summary>
    public static readonly Sprite Glass = Sprite.Rounded(Night.WithAlpha(0.72f), Radius) with
    {
        Border = 1,
        BorderColor = Hairline,
    };

    public static readonly Sprite Pill = Sprite.Rounded(White);

    /// <summary>Goes around whatever the keys or the gamepad would press.</summary>
    public static readonly Sprite FocusFrame = Sprite.Rounded(White.WithAlpha(0), Radius) with { Border = 3 };

    public static readonly Sprite Coin = Icon(Icons.Coin, Color.Hex(0xFFE27A)) with { EndColor = Color.Hex(0xF5A81C) };

    /// <summary>One of <see cref="Icons"/> as a sprite, for pictures that change what they show.</summary>
    public static Sprite Icon(string icon, Color? color = null) =>
        new() { Icon = new Glyph(IconFace, char.ConvertToUtf32(icon, 0)), Color = color ?? White };
}
