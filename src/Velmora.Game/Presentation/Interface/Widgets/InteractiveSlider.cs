/*
 * Listens to "Navigate" only between OnSnap and OnSnapLeft. OnNavigate stores the latest
 * direction, and OnUpdate turns a held push into repeated steps.
 */
using Velmora.Input;

namespace Velmora.UI.Utilities;

/// <summary>A slider for the cursor: while it is pointed at, the stick's sideways push moves its value.</summary>
public sealed class InteractiveSlider : SnappableControl
{
    private const float minInputMagnitude = 0.5f;
    private const float maxYMagnitude = 0.2f;
    private const float inputStep = 0.05f;
    private const float inputDelay = 0.1f;

    public required Slider slider;

    private float nextInput;
    private InputListener? inputListener;
    private Vector2 currentPointerDirection;

    public override bool blockHorizontalNavigation => true;

    /// <summary>
    /// The push must be clearly sideways: (0.6, 0.1) passes, while (0.6, 0.3) is too slanted.
    /// </summary>
    public static bool isValidInput(Vector2 direction) =>
        Math.Abs(direction.X) >= minInputMagnitude && Math.Abs(direction.Y) <= maxYMagnitude;

    public override ScrollView? OnSnap()
    {
        // Drops any earlier listener, so that snapping twice does not leave two registered.
        OnSnapLeft();
        inputListener = new InputListener(GameInput.UIMap, 0);
        inputListener.RegisterAction("Navigate", OnNavigate);
        return base.OnSnap();
    }

    public override void OnSnapLeft()
    {
        inputListener?.Clear();
        (inputListener, currentPointerDirection) = (null, Vector2.Zero);
    }

    protected override void OnDisable() => OnSnapLeft();

    protected override void OnUpdate()
    {
        if (!isValidInput(currentPointerDirection) || Clock.RealTime <= nextInput)
            return;
        // A full push adds 0.05, or 1 on a whole-number slider, at most once per 0.1 s of real
        // time.
        slider.Value += currentPointerDirection.X * (slider.WholeNumbers ? 1 : inputStep);
        nextInput = Clock.RealTime + inputDelay;
    }

    private bool OnNavigate(ActionContext context)
    {
        currentPointerDirection = context.Vector;
        Log.Info("slider update.");
        return isValidInput(currentPointerDirection);
    }
}
