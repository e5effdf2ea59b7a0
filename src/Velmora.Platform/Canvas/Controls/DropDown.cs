namespace Velmora.Platform.Canvas;

/// <summary>A button that opens a list of options over everything else, and shows the one chosen.</summary>
public sealed class DropDown : Button
{
    private const int ListOrder = 1000;

    private SceneObject? list;

    /// <summary>Raised on every change, the user's or the game's.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    /// <summary>Fills the open list, which hangs from the box given; its rows call <see cref="Choose"/>.</summary>
    public required Action<DropDown, Box> BuildList { get; init; }

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Caption.Text = Options.ElementAtOrDefault(field) ?? "";
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public override void Click()
    {
        Close();
        Stage.Build(Open);
        base.Click();
    }

    // The options may have changed while it was off: keep the choice among them, and show it.
    protected override void OnEnable() => Choose(Value);

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        list = new SceneObject($"{Object.Name} list");
        var canvas = CanvasRoot.On(list, Object.GetInParents<CanvasRoot>()!.Reference, ListOrder);
        var outside = canvas.Child("Close list", Place.Fill()).Object;
        outside.Add(new Picture { Color = Color.Clear, BlocksPointer = true });
        outside.Add<Button>().Clicked += Close;
        var (corner, size) = (Box.ScreenRect.Min / canvas.Scale, Box.ScreenRect.Size / canvas.Scale);
        BuildList(this, canvas.Child("Options", Place.BottomLeft(size.X, size.Y, corner.X, corner.Y)));
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
