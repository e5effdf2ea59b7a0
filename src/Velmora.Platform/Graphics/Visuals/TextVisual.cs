namespace Velmora.Platform.Graphics;

/// <summary>One line of text in the world, centred on its object. Its height is that of the type; its tint, the colour.</summary>
public class TextVisual : SpriteVisual
{
    /// <summary>The room around the type in its picture, as a multiple of the type's size.</summary>
    public const float LineHeight = 1.25f;

    private (string Text, bool Outlined) lettered = ("", false);

    /// <summary>
    /// A text given while it is hidden is painted at once, on the workshop's threads: a player's name shows suddenly,
    /// as he nears the ball, and painting it then held up that picture.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            if (Object is not null && !IsRunning)
                PaintAhead();
        }
    } = "";

    /// <summary>Whether a dark rim keeps it readable against anything.</summary>
    public bool Outlined { get; set; }

    protected override float PictureHeight => Height * LineHeight;

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        Letter();
        base.Build(mesh, camera);
    }

    private void PaintAhead()
    {
        if (Display.Device is null)
            return;
        Letter();
        ArtWorkshop.Prepare([Sprite]);
    }

    /// <summary>Brings the picture up to date with the text.</summary>
    protected void Letter()
    {
        if (lettered == (Text, Outlined))
            return;
        Sprite?.Release();
        Sprite = Text.Length == 0 ? null : Display.Device?.Letter(Text, Outlined);
        lettered = (Text, Outlined);
    }
}
