/*
 * Adds the conditions and the kick of a lob to the base class, which asks WantsToShoot once, keeps
 * the aim, and calls Shoot each frame. A lob needs a goal that is far enough off and not too far
 * to the side, and enough room behind the last opponent.
 */
using Velmora.Events;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Lobs a keeper who has strayed off his line.</summary>
public sealed class ChipShootingBehaviour : AbstractShootingBehaviour
{
    private const float MAX_CHIP_ANGLE = 45;
    private const float CHIP_DISTANCE_MOD = 1.4f;
    private const float CHIP_SHOT_POWER_DIVIDER = 2.7f;
    private const float MIN_CHIP_SHO0T_DISTANCE = 18;

    private static readonly KeyframeCurve POWER_BY_BALL_PROGRESS_CURVE = KeyframeCurve.Eased(
        (0, 0.8f),
        (0.7f, 0.6f),
        (0.8f, 0.45f),
        (0.9f, 0.25f),
        (1, 0.15f)
    );

    /// <summary>Whether the last man has left room enough behind him for the ball to come down.</summary>
    public bool IsGoalNetAvailableForChipShoot()
    {
        var goal = targetGoalNet.Position;
        if (Player.DistanceTo(goal) < MIN_CHIP_SHO0T_DISTANCE)
            return false;
        var deepest = new Ranking<Vector3>(1);
        foreach (var opponent in opponents)
            deepest.Add(opponent.Position, opponent.XPower(fieldEndX, opponent.Position));
        // With the last man 20 from the goal, the shooter must be less than 28 from him, as 1.4
        // times 20 is 28.
        return Player.DistanceTo(deepest.First) < CHIP_DISTANCE_MOD * Vector3.Distance(deepest.First, goal);
    }

    protected override bool WantsToShoot() =>
        CanShoot()
        && Vector3.Angle(targetGoalNet.Position - Player.Position, goalNet.Direction) <= MAX_CHIP_ANGLE
        && IsGoalNetAvailableForChipShoot();

    protected override void Shoot(ShotAim aim)
    {
        Announce($"Chip Shoot => {aim}");
        // No velocity means he is still turning, and the next frame tries again.
        if (aim.LineUp(Player, Acts.Shoot) is not { } velocity)
            return;
        var lift = POWER_BY_BALL_PROGRESS_CURVE.Evaluate(Player.PlayerFieldProgress) * velocity.Length();
        // At progress 0.8 a level velocity of 27 gets a lift of 0.45 times 27, or 12.15. Dividing
        // both by 2.7 leaves 10 forward and 4.5 up.
        Player.Shoot((velocity + Vector3.Up * lift) / CHIP_SHOT_POWER_DIVIDER);
        EventManager.Trigger(new PlayerChipShootEvent(Player));
    }
}
