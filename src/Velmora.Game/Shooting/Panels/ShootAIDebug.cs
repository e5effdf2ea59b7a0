/*
 * Lets a panel's controls write into the shared ShootAI, which uses the values when OnClick_Shoot
 * asks it to shoot. The two height handlers first turn a slider's share into a height and print
 * it. The curve range runs the other way: ShootAI raises an event, and the slider and label follow
 * it.
 */
namespace Velmora.Shooting;

/// <summary>The developer's panel for the computer's shot.</summary>
public sealed class ShootAIDebug : Component
{
    private const float LowestHeight = 0.145f;
    private const float HighestMiddle = 4.3f;
    private const float HighestEnd = 3.5f;

    public Label? _labelCurve,
        _labelYMiddle,
        _labelYEnd;
    public Slider? _sliderCurveRange;

    private static ShootAI Shooter => ShootAI.shareAI;

    public void onChange_CurveRange(float curve)
    {
        // Without the slider the label stays as it is too.
        if (_sliderCurveRange is null)
            return;
        _sliderCurveRange.Value = Scalar.InverseLerp(Shooter._maxLeft, Shooter._maxRight, curve);
        _labelCurve?.Text = $"{curve:0.0000}";
    }

    /// <summary>
    /// Entries 0 and 1 are cast to the Direction of that number; other entries give Both.
    /// </summary>
    public void onValueChanged_PopupShootDirection(int entry) =>
        Shooter._shootDirection = entry is 0 or 1 ? (Direction)entry : Direction.Both;

    public void onChange_CurveLevel(float level) => Shooter._curveLevel = level;

    public void onChange_Difficulty(float difficulty) => Shooter._difficulty = difficulty;

    public void onChange_TestForceGKAI(bool userShoots) => Shooter.willBeShootByUser = userShoots;

    public void onChange_yMiddle(float share)
    {
        // A share of 0.5 gives 0.145 + 0.5 × 4.155 = 2.2225.
        Shooter.yMiddle = Scalar.Lerp(LowestHeight, HighestMiddle, share);
        _labelYMiddle?.Text = $"{Shooter.yMiddle}";
    }

    public void onChange_yEnd(float share)
    {
        Shooter.yEnd = Scalar.Lerp(LowestHeight, HighestEnd, share);
        _labelYEnd?.Text = $"{Shooter.yEnd}";
    }

    public void OnClick_Shoot() => Shooter.shoot();

    protected override void OnEnable() =>
        Listen(
            () => ShootAI.EventChangeCurveRange += onChange_CurveRange,
            () => ShootAI.EventChangeCurveRange -= onChange_CurveRange
        );
}
