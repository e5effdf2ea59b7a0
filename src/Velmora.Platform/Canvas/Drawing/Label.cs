namespace Velmora.Platform.Canvas;

/// <summary>Text in a box. It understands &lt;b&gt;, &lt;color=#RRGGBB&gt; and &lt;size=N&gt;, and icons among the letters.</summary>
public sealed class Label : CanvasVisual
{
    public string Text { get; set; } = "";
    public required Typeface Face { get; set; }

    /// <summary>The height of the type in canvas units.</summary>
    public float Size { get; set; } = 20;

    public Align Align { get; set; } = Align.Centre;
    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>Breaks lines between words at the box's edge.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the type smaller when the text would not fit the box.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>Draws capitals, whatever the text holds.</summary>
    public bool Capitals { get; set; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; set; }

    /// <summary>Off for what the user has typed, where a tag is just text.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Gives the letters a soft dark shadow, so that they can be read over the scene.</summary>
    public bool Shadowed { get; set; }
}
