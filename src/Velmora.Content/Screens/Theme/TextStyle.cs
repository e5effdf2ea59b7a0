/*
 * Holds the shared type presets and the methods that vary them. A style is an immutable record, so
 * each method returns a changed copy and the presets stay as they are. Captions.Text copies the
 * fields into a new label, so a later change of style does not reach labels already made.
 */
namespace Velmora.Content.Screens;

/// <summary>A way of setting type. Vary one with <c>with</c>, or with the methods here.</summary>
public sealed record TextStyle(Typeface Face, float Size, Color Color)
{
    public static readonly TextStyle Title = new(Theme.TitleFace, 48, Theme.White) { Capitals = true };
    public static readonly TextStyle Heading = new(Theme.HeadingFace, 28, Theme.White)
    {
        Capitals = true,
        Tracking = 0.02f,
    };
    public static readonly TextStyle Figure = new(Theme.HeadingFace, 32, Theme.White);
    public static readonly TextStyle Strong = new(Theme.StrongFace, 20, Theme.White);
    /// <summary>
    /// The one preset that wraps; the others keep Wraps at false.
    /// </summary>
    public static readonly TextStyle Body = new(Theme.TextFace, 20, Theme.White) { Wraps = true };
    public static readonly TextStyle Caption = new(Theme.StrongFace, 15, Theme.Muted)
    {
        Capitals = true,
        Tracking = 0.08f,
    };

    public Align Align { get; init; } = Align.Centre;
    public bool Capitals { get; init; }
    public bool Wraps { get; init; }
    public bool Shadowed { get; init; }
    public float Tracking { get; init; }

    /// <summary>
    /// Keeps all the rest: Heading.Sized(22) still has capitals and a tracking of 0.02.
    /// </summary>
    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Left() => this with { Align = Align.Start };

    public TextStyle Right() => this with { Align = Align.End };

    /// <summary>For text that stands straight over the scene.</summary>
    public TextStyle OverScene() => this with { Shadowed = true };
}
