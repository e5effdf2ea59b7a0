namespace Velmora.Platform.Canvas;

/// <summary>The box that covers the screen. It is scaled so that it is never smaller than its reference size.</summary>
public sealed class CanvasRoot : Box
{
    private static readonly List<CanvasRoot> Running = [];

    /// <summary>The canvases that are switched on, from back to front.</summary>
    public static IReadOnlyList<CanvasRoot> All => Running;

    /// <summary>The size that the layout is designed for.</summary>
    public required Vector2 Reference { get; init; }

    /// <summary>Higher canvases cover lower ones; among equals, the one switched on last is in front. Set it while the canvas is off.</summary>
    public int Order { get; set; }

    /// <summary>The camera that draws any 3D objects that belong with it.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Math.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    /// <summary>Makes a canvas of an object whose parents, if it has any, are at rest at the origin.</summary>
    public static CanvasRoot On(SceneObject owner, Vector2 reference, int order = 0)
    {
        var canvas = owner.Add(new CanvasRoot { Reference = reference, Order = order });
        CanvasLayout.Arrange(canvas);
        return canvas;
    }

    protected override void OnEnable()
    {
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);
        CanvasLayout.Arrange(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    internal override void Arrange()
    {
        Transform.LocalScale = new Vector3(Scale);
        Occupy(Rect.Around(Screen.Size / 2, Screen.Size / Scale));
    }
}
