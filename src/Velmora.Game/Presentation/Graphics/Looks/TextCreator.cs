using Velmora.Utilities;

namespace Velmora.Graphics.RenderTextureCreators;

/// <summary>Prints names and numbers for the backs of shirts. Its prints last until it is destroyed.</summary>
public sealed class TextCreator : SceneObjectSingleton<TextCreator>
{
    /// <summary>A square picture of the text in its middle, in the colour, at the size, on a clear ground.</summary>
    public required Func<string, Color, float, Texture> paint;

    private readonly List<Texture> made = [];

    /// <summary>Starts painting at once, on other threads, so that the first picture finds the print ready.</summary>
    public Texture Render(string text, Color color, float size)
    {
        var picture = paint(text, color, size);
        made.Add(picture);
        ArtWorkshop.Prepare([picture]);
        return picture;
    }

    protected override void OnDestroy() => made.ForEach(picture => picture.Release());
}
