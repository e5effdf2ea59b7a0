namespace Velmora.UI.GamepadInput;

/// <summary>The cursor's picture: a frame that takes the size of the element pointed at, and fades when there is none.</summary>
public sealed class SnapFrame : Element
{
    private const float Margin = 5;
    private const float EasePerFrame = 0.2f;

    public required SnapManager manager;
    public required FadeGroup fade;

    protected override void OnAfterUpdate()
    {
        if (manager.Pointed is not { gObject: { IsActive: true } pointed } element)
        {
            fade.Alpha = 0;
            return;
        }
        var size = pointed.Require<Box>().Size + new Vector2(2 * Margin);
        var radius = (pointed.Get<Picture>()?.Sprite?.Radius ?? 0) + Margin;
        if (Object.Get<Picture>() is { Sprite: { } look } frame && look.Radius != radius)
            frame.Sprite = look with { Radius = radius };
        // After a while unseen it starts on its element, instead of flying in from wherever it was.
        if (fade.Alpha == 0)
            (Transform.Position, Box.Size) = (element.position, size);
        Box.Size = Vector2.Lerp(Box.Size, size, EasePerFrame);
        fade.Alpha += EasePerFrame / 2;
    }

    protected override void OnDisable() => fade.Alpha = 0;
}
