using Shared;
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Crosses from the wing to a team-mate in the middle; the nearer the goal line, the likelier.</summary>
public sealed class CrossingBehaviour(float minBallProgress = 0, float chanceMultiplier = 1) : BaseBehaviour
{
    private const float MIN_DISTANCE_TO_TARGET = 16;
    private const float MAX_X_DIFF = 20;
    private const float MIN_Z_DIFF = 14;

    /// <summary>How far a cross may be pulled back, by how far up the pitch the crosser is.</summary>
    private static readonly Curve MAX_BACKWARDS_DIFF = new(
        (0, 0),
        (0.85f, 0),
        (0.9f, 5),
        (0.93f, 12),
        (0.96f, 15),
        (1, 20)
    );

    private static readonly KeyframeCurve CROSS_CHANCE_BY_BALL_PROGRESS = KeyframeCurve.Eased(
        (0, 0),
        (0.5f, 0.5f),
        (0.7f, 1),
        (0.8f, 10),
        (0.9f, 30),
        (0.95f, 60),
        (1, 90)
    );

    private PlayerBase? target;

    /// <summary>How far out towards a touch line a point is.</summary>
    public float ZPower(Vector3 position) => Math.Abs(position.Z - MiddleZ);

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HasTheBall)
            return false;
        if (!isAlreadyActive && (target = FeelsLikeCrossing() ? BestReceiver() : null) is not null)
            Player.PassingTarget = target;
        if (target is null)
            return false;

        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        Player.CurrentAct = Acts.Crossing;
        if (!TurnTo(target.Position))
            return true;
        Player.Cross(target.Position);
        return false;
    }

    private bool FeelsLikeCrossing() =>
        BallProgress >= minBallProgress
        && CROSS_CHANCE_BY_BALL_PROGRESS.Evaluate(Player.PlayerFieldProgress) * chanceMultiplier > Chance.Range(0, 100);

    /// <summary>The furthest forward, though being unmarked counts for as much as the whole length of the pitch.</summary>
    private PlayerBase? BestReceiver()
    {
        var best = new Ranking<PlayerBase>(1);
        foreach (var teammate in teammates)
            if (teammate != Player && !teammate.IsInOffside && CanBeCrossedTo(teammate.Position))
                best.Add(teammate, -(teammate.PlayerFieldProgress + (teammate.CanMyMarkersChaseMe(1) ? 0 : 1)));
        return best.First;
    }

    private bool CanBeCrossedTo(Vector3 place)
    {
        var gap = Player.Position - place;
        return ZPower(place) < ZPower(Player.Position) - 1
            && Math.Abs(gap.X) < MAX_X_DIFF
            && Math.Abs(gap.Z) > MIN_Z_DIFF
            && Player.toGoalXDirection * gap.X < MAX_BACKWARDS_DIFF.Evaluate(Player.PlayerFieldProgress)
            && gap.Length() >= MIN_DISTANCE_TO_TARGET;
    }
}
