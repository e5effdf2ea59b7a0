namespace Velmora.Platform.Canvas;

/// <summary>Draws an edge around the letters of its object's label.</summary>
public sealed class TextOutline : Component
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>How far the edge reaches sideways and up and down, in canvas units.</summary>
    public Vector2 Distance { get; set; } = Vector2.One;
}
