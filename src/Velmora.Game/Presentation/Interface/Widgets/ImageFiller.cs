using Velmora.Animation;

namespace Velmora.UI.Utilities;

/// <summary>A bar that runs to a value and takes its colour from it.</summary>
public sealed class ImageFiller : Component, IDynamicFloat
{
    public required Picture fillerImage;
    public required KeyframeCurve fillCurve;

    /// <summary>One over the seconds that a run takes.</summary>
    public required float fillSpeed;

    public required Gradient fillAmountGradient;

    private AnimationQuery? currentAnimation;
    private float? destination;

    public Picture Image => fillerImage;

    public void FillTo(float target)
    {
        currentAnimation?.Stop();
        if (!IsRunning)
        {
            SetFloat(target);
            return;
        }
        destination = target;
        currentAnimation = new DynamicFloatAction(this, GetFloat(), target, fillSpeed, fillCurve).GetQuery();
        currentAnimation.Play(this, () => (currentAnimation, destination) = (null, null));
    }

    public float GetFloat() => fillerImage.Fill;

    public void SetFloat(float value) =>
        (fillerImage.Fill, fillerImage.Color) = (value, fillAmountGradient.Evaluate(value));

    /// <summary>A bar hidden in mid-run must not come back showing a value that nobody gave it.</summary>
    protected override void OnDisable()
    {
        if (destination is { } target)
            FillTo(target);
        destination = null;
    }
}
