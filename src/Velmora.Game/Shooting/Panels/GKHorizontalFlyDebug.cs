/*
 * Passes the user's steering and the panel's settings to the keeper's sideways movement, and
 * follows that component's events to keep the slider and buttons in step. It only starts a
 * shuffle; the keeper's own update sets it back to 0 once nothing is held.
 */
namespace Velmora.Shooting;

/// <summary>The controls of the user's keeper, and the developer's slider for the length of a dive.</summary>
public sealed class GKHorizontalFlyDebug : Component
{
    public static GKHorizontalFlyDebug? share;

    public Slider? _sliderGKDeltaDistance;
    public Label? _labelGKDeltaDistance;

    /// <summary>Left and right as the user sees them from behind the goal, which is the other way round on the pitch.</summary>
    public Button? _buttonGKLeft,
        _buttonGKRight;
    public SceneObject? _buttonShoot;

    static GKHorizontalFlyDebug() => GameHost.OnReset(() => share = null);

    private static GoalKeeperHorizontalFly Keeper => GoalKeeperHorizontalFly.share;

    public void OnChange_FlyDistance(float share)
    {
        // Written straight to the field, because setFlyDistance would raise the event that moves
        // this slider. A share of 0.25 gives 1 unit, which lasts until a level is next applied.
        Keeper._deltaDistance = Scalar.Clamp01(share) * GoalKeeperHorizontalFly.LongestFlight;
        _labelGKDeltaDistance?.Text = $"{Keeper._deltaDistance}";
    }

    public void OnToggle_BeGoalKeeper(bool val) => Keeper.IsAIControl = !val;

    protected override void OnCreate() => share = this;

    protected override void OnEnable()
    {
        Listen(
            () => GoalKeeperHorizontalFly.EventChangeFlyDistance += ShowFlyDistance,
            () => GoalKeeperHorizontalFly.EventChangeFlyDistance -= ShowFlyDistance
        );
        Listen(
            () => GoalKeeperHorizontalFly.EventChangeIsAIControl += ShowButtons,
            () => GoalKeeperHorizontalFly.EventChangeIsAIControl -= ShowButtons
        );
    }

    protected override void OnUpdate()
    {
        // Left is asked first, so it wins when both are held.
        if (IsHeld(_buttonGKLeft, Key.Left))
            Keeper.MoveGKToRight();
        else if (IsHeld(_buttonGKRight, Key.Right))
            Keeper.MoveGKToLeft();
    }

    /// <summary>
    /// A key counts only while its button is usable, so a missing button turns its key off as well.
    /// </summary>
    private static bool IsHeld(Button? button, Key key) =>
        button is { IsUsable: true } && (button.IsPressed || Keyboard.IsDown(key));

    private void ShowFlyDistance(float share) => _sliderGKDeltaDistance?.Value = share;

    private void ShowButtons(bool isAIControl)
    {
        _buttonGKLeft?.Show(!isAIControl);
        _buttonGKRight?.Show(!isAIControl);
        _buttonShoot?.SetActive(isAIControl);
    }
}
