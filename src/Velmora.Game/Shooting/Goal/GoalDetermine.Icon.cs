/*
 * Shows, fades and hides the badge of a goal. The points must be paid before setGoalSuccesIcon
 * runs, because the badge is chosen from GoalArea or from the number already written on it.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

public sealed partial class GoalDetermine
{
    private const float IconFadeSeconds = 0.5f;

    /// <summary>The badge that floats up from a goal, with its points on it.</summary>
    public required SceneObject _templateGoalSuccess;
    public required Texture _centerNormal,
        _centerCritical,
        _centerRed,
        _centerBlue;

    /// <summary>
    /// The badge is inactive between goals, so the search has to include inactive children.
    /// </summary>
    private SpriteVisual IconBadge => _templateGoalSuccess.GetInChildren<SpriteVisual>(includeInactive: true)!;
    private TextVisual IconText => _templateGoalSuccess.GetInChildren<TextVisual>(includeInactive: true)!;

    public void setGoalSuccesIcon(Area area, Vector3 position)
    {
        _templateGoalSuccess.SetActive(true);
        _templateGoalSuccess.Require<ClipPlayer>().Play();
        // Takes X and Y from the ball but keeps the badge's own depth.
        _templateGoalSuccess.Transform.Position = position with { Z = _templateGoalSuccess.Transform.Position.Z };
        // The last fade may have left the badge at alpha 0.
        onUpdateColor(1);
        IconBadge.Sprite = ChooseBadge();
    }

    public void complete1() => Run(EaseType.EaseOutCubic.Tween(1, 0, IconFadeSeconds, onUpdateColor));

    public void onUpdateColor(float val)
    {
        IconBadge.Tint = IconBadge.Tint.WithAlpha(val);
        IconText.Tint = IconText.Tint.WithAlpha(val);
    }

    public void animationFinished() => _templateGoalSuccess.SetActive(false);

    private Texture? ChooseBadge()
    {
        if (LevelManager.LevelGameMode != LevelManager.GameMode.Diana)
            return GoalArea == Area.Normal ? _centerNormal : _centerCritical;
        // Works back from the text to the ring: "300" at a multiplier of 2 gives 150, the
        // bullseye. Text that is no number counts as 0 and keeps the present badge. The multiplier
        // must not be 0, as this is integer division.
        _ = int.TryParse(IconText.Text, out var shown);
        return (shown / LevelManager.multiplicador) switch
        {
            OuterRingPoints => _centerBlue,
            MiddleRingPoints => _centerRed,
            BullseyePoints => _centerCritical,
            _ => IconBadge.Sprite,
        };
    }
}
