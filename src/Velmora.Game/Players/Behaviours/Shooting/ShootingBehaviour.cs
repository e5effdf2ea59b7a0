/*
 * Decides by a weighted roll whether to shoot, then strikes once he has turned to the aim that the
 * base class keeps. WantsToShoot gathers angle, distance and a tolerance, where a higher tolerance
 * stands for a readier shooter. The tolerance comes from toleranceMod, a bonus for facing the
 * keeper alone, and adminMulti, which is the only state that outside code sets and a successful
 * roll resets.
 */
using Shared;
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Shoots, the more readily the better the chance, the better the shooter and the worse the keeper.</summary>
public sealed class ShootingBehaviour(float minBallProgress = 0, float toleranceMulti = 1) : AbstractShootingBehaviour
{
    private const float ONEONONE_GK_TO_GOALNET_X_DIST = 5;
    private const float TO_GK_DIST = 10;
    private const float ONEONEONE_TOLERANCE_BONUS = 20;

    // csharpier-ignore-start
    private static readonly Curve shootingSkillToleranceMultiplierCurve = new(
        (0, 0.5f), (0.5f, 0.9f), (0.6f, 1), (0.7f, 1.3f), (0.75f, 1.5f),
        (0.8f, 1.6f), (0.85f, 1.8f), (0.9f, 1.9f), (1, 2)
    );

    private static readonly Curve keepingToleranceCurve = new(
        (0, 0), (0.5f, 0.25f), (0.6f, 0.5f), (0.7f, 0.75f), (0.75f, 1),
        (0.8f, 1.25f), (0.85f, 1.5f), (0.9f, 1.75f), (1, 2)
    );

    private static readonly Curve ballHeightToToleranceCurve = new(
        (-10, 0), (0, 0), (0.4f, 15), (1, 40), (2, 80), (20, 100)
    );

    /// <summary>
    /// Multiplies the height curve, so a high ball counts for nothing at progress 0 and a
    /// hundredfold at 1.
    /// </summary>
    private static readonly Curve ballHeightToToleranceByBallProgressCurve = new(
        (0, 0), (0.75f, 0.2f), (0.85f, 0.7f), (0.9f, 1), (1, 100)
    );
    // csharpier-ignore-end

    /// <summary>Scales his readiness for the next shot only.</summary>
    public float adminMulti { get; set; } = 1;

    /// <summary>His readiness to shoot, at least 1. A ball in the air near the goal is begging to be hit.</summary>
    public float toleranceMod
    {
        get
        {
            var shooter = Player.MatchPlayer;
            var finishing = (0.75f * shooter.ActualShooting + 0.25f * shooter.ActualShootPower) / 100;
            var confidence = shootingSkillToleranceMultiplierCurve.Evaluate(finishing) * toleranceMulti;
            // Without a keeper on the other side nothing is taken off.
            var respect = opponentGK is { } keeper ? keepingToleranceCurve.Evaluate(Keeping(keeper.MatchPlayer)) : 0;
            var invitation =
                ballHeightToToleranceByBallProgressCurve.Evaluate(BallProgress)
                * ballHeightToToleranceCurve.Evaluate(BallPosition.Y);
            // Finishing 0.8 gives 1.6, and a keeper of 0.8 takes off 1.25, so a ball on the ground
            // yields 1.6 + 1 - 1.25 = 1.35. At height 1 and progress 0.9 the invitation adds 40. A
            // poor shooter against a fine keeper could fall below zero, hence the floor of 1.
            return Math.Max(1, confidence + 1 - respect + invitation);
        }
    }

    /// <summary>
    /// The first keeper found is kept from then on; while there is none, each read searches again.
    /// </summary>
    private PlayerBase? opponentGK => field ??= Array.Find(opponents, static opponent => opponent.IsGK);

    /// <summary>
    /// The keeper must be more than 5 off his goal line and less than 10 from the shooter.
    /// </summary>
    public bool IsOneOnOneWithTheGoalKeeper() =>
        opponentGK is { } keeper
        && Math.Abs(targetGoalNet.Position.X - keeper.Position.X) > ONEONONE_GK_TO_GOALNET_X_DIST
        && Player.DistanceTo(keeper.Position) < TO_GK_DIST;

    protected override bool WantsToShoot()
    {
        if (BallProgress < minBallProgress || !CanShoot())
            return false;
        // The bonus is added before adminMulti scales the sum, so 1.35 becomes 21.35 when he is
        // alone with the keeper, and twice that at a multiplier of 2.
        var tolerance = adminMulti * ((IsOneOnOneWithTheGoalKeeper() ? ONEONEONE_TOLERANCE_BONUS : 0) + toleranceMod);
        var (angle, distance) = (AngleToGoal(targetGoalNet), Player.DistanceTo(targetGoalNet.Position));
        if (!EngineSettings.Current.ShootRoll(angle, distance, tolerance))
            return false;
        // Spent only when the roll succeeds, so a refused shot leaves it in force. It is spent
        // even if PickAim then finds no spot.
        adminMulti = 1;
        return true;
    }

    protected override ShotAim? PickAim()
    {
        var aim = base.PickAim();
        Announce($"[SHOULD SHOOT] {aim}");
        return aim;
    }

    protected override void Shoot(ShotAim aim)
    {
        Announce($"Shooting => {aim}");
        if (aim.LineUp(Player, Acts.Shoot) is { } velocity)
            Player.Shoot(velocity);
    }

    /// <summary>
    /// The weights add up to 1, three quarters on the first three skills, so a keeper with 80 in
    /// all five gets 0.8.
    /// </summary>
    private static float Keeping(MatchPlayer keeper) =>
        (
            0.25f * (keeper.ActualPositioning + keeper.ActualReaction + keeper.ActualTopSpeed)
            + 0.125f * (keeper.ActualAcceleration + keeper.ActualBallControl)
        ) / 100;
}
