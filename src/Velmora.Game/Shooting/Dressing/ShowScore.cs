namespace Velmora.Shooting;

/// <summary>A score that floats up and fades.</summary>
public sealed class ShowScore : Component
{
    private const float FadePerFrame = 0.1f;
    private const float RisePerFrame = 0.05f;

    public required TextVisual MyText;

    /// <summary>Starts above 1, so that the score is whole for the first half of its life.</summary>
    public float MyAlpha = 2;

    protected override void OnUpdate()
    {
        MyAlpha -= FadePerFrame;
        MyText.Tint = Color.White.WithAlpha(Scalar.Clamp01(MyAlpha));
        Object.Get<SpriteVisual>()?.Tint = MyText.Tint;
        Transform.Position += Vector3.Up * RisePerFrame;
        if (MyAlpha <= 0)
            Object.Destroy();
    }
}
