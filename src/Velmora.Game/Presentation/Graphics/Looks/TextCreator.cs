using Velmora.Utilities;

namespace Velmora.Graphics.RenderTextureCreators;

/// <summary>Photographs something of its own into textures, which last until it is destroyed.</summary>
public abstract class AbstractRenderTextureCreator<T> : SceneObjectSingleton<T>
    where T : Component
{
    /// <summary>Sees nothing but the creator's own subject.</summary>
    public required Camera camera;

    public int resolution = 256;

    private readonly List<Texture> made = [];

    public RenderTexture Render()
    {
        var picture = new RenderTexture(resolution, resolution)
        {
            Repeats = true,
            Mipmaps = true,
            Antialiased = false,
        };
        made.Add(picture);
        camera.Target = picture;
        camera.Render();
        return picture;
    }

    protected override void OnDestroy() => made.ForEach(picture => picture.Release());
}

/// <summary>Prints names and numbers for the backs of shirts.</summary>
public sealed class TextCreator : AbstractRenderTextureCreator<TextCreator>
{
    public required TextVisual text;

    /// <summary>A new texture with the text in its middle, on a clear ground.</summary>
    public RenderTexture Render(string text, Color color, float size)
    {
        (this.text.Text, this.text.Tint) = (text, color);
        this.text.Transform.LocalScale = new Vector3(size);
        // A clear ground of the same colour keeps the letters' edges from darkening.
        camera.Background = color.WithAlpha(0);
        return Render();
    }
}
