/*
 * Picks a pass by collecting the open ones and ranking them. FindPassTarget by default drops
 * team-mates too far back, BestPassTarget takes the first entry of AvailablePassTargets, and
 * AimPass gives it its power. For each receiver the search walks through the points of
 * FindPassPositions; ConsiderPass tests them and AddPassOption inserts the survivors by score. The
 * ranking lives in passOptions, which each search clears and refills.
 */
using System.Runtime.InteropServices;

namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    private readonly List<PassOption> passOptions = [];

    /// <summary>The best pass to any of these team-mates; unless told otherwise, never a long way back.</summary>
    public PassTarget FindPassTarget(
        ReadOnlySpan<PlayerBase> teammates,
        Vector3 targetGoalNetPosition,
        bool ignoreChecks = false
    )
    {
        // Setting ignoreChecks lifts only the limit on backward passes; offside and blocked lanes
        // still rule a receiver out later.
        var receivers = new Ranking<PlayerBase>();
        foreach (var teammate in teammates)
            if (teammate != this && (ignoreChecks || DoesItMakeSenseToFindThisTeammate(teammate)))
                receivers.Add(teammate);
        return BestPassTarget(receivers.Items, targetGoalNetPosition);
    }

    /// <summary>
    /// With nothing open it returns the default, whose missing OptionName makes IsValid false.
    /// </summary>
    public PassTarget BestPassTarget(ReadOnlySpan<PlayerBase> possibleTeammates, Vector3 targetGoalNetPosition) =>
        AvailablePassTargets(possibleTeammates, targetGoalNetPosition) is [var best, ..]
            ? AimPass(best.PassType, best.OptionName, best.Position, best.Receiver)
            : default;

    /// <summary>Every pass with a clear lane, the best first. Valid until his next search.</summary>
    public ReadOnlySpan<PassOption> AvailablePassTargets(
        scoped ReadOnlySpan<PlayerBase> possibleTeammates,
        Vector3 targetGoalNetPosition
    )
    {
        var blockers = MatchManager.Required.OpponentOf(GameTeam).GamePlayers;
        passOptions.Clear();
        foreach (var receiver in possibleTeammates)
            if (receiver is { IsInPlay: true, IsInOffside: false } and not Positions.GK { IsOnJump: true })
                foreach (ref readonly var point in FindPassPositions(receiver))
                    ConsiderPass(receiver, point, blockers);
        return CollectionsMarshal.AsSpan(passOptions);
    }

    /// <summary>
    /// Only the distance along X counts: with a limit of 10, a team-mate 8 behind is considered and
    /// one 12 behind is not, however wide he stands.
    /// </summary>
    public bool DoesItMakeSenseToFindThisTeammate(PlayerBase teammate) =>
        IsFrontOfMe(teammate.Position)
        || Math.Abs(teammate.Position.X - Position.X) < EngineSettings.Current.PassingBackwardMaxDistance;

    /// <summary>A pass to a point, weighted for how far that point is from the line to the receiver.</summary>
    public PassTarget AimPass(PassType passType, string optionName, Vector3 point, PlayerBase receiver)
    {
        var settings = EngineSettings.Current;
        var angle = Vector3.Angle(receiver.Position - Position, point - Position);
        var power =
            settings.PassPowerByPassAngleCurve.Evaluate(angle)
            * settings.PassPowerByAngledPassDistanceCurve.Evaluate(DistanceTo(point));
        return new PassTarget(passType, optionName, point, receiver, power);
    }

    private void ConsiderPass(PlayerBase receiver, in ThroughtPassPoint point, PlayerBase[] blockers)
    {
        var distance = DistanceTo(point.Position);
        // The receiver must be strictly nearer to the point than the passer: if the passer is 12
        // away, a receiver 11 away stays in and one 12 away drops out.
        if (distance <= EngineSettings.Current.MinimumPassDistance || receiver.DistanceTo(point.Position) >= distance)
            return;
        var (shortClear, longClear) = CanSeeTarget(point.PassTypes, receiver, point.Position, blockers);
        if (shortClear)
            AddPassOption(PassType.ShortPass, receiver, point);
        // One point can yield both a ground pass and a long ball, but a keeper is offered only the
        // first.
        if (longClear && !receiver.IsGK)
            AddPassOption(PassType.LongPass, receiver, point);
    }

    /// <summary>Between equal scores a ground pass goes before a long ball, and otherwise the one found first.</summary>
    private void AddPassOption(PassType passType, PlayerBase receiver, in ThroughtPassPoint point)
    {
        var score = ScorePass(passType, point);
        // Starts at the end and climbs past weaker entries: a short pass scoring 7 enters [9
        // short, 7 long] at index 1. The tie rests on ShortPass standing before LongPass in the
        // enum.
        var rank = passOptions.Count;
        while (
            rank > 0
            && passOptions[rank - 1] is var ahead
            && (score > ahead.Score || score == ahead.Score && passType < ahead.PassType)
        )
            rank--;
        passOptions.Insert(rank, new(passType, point.OptionName, point.Position, point.Priority, receiver, score));
    }

    private float ScorePass(PassType passType, in ThroughtPassPoint point)
    {
        var settings = EngineSettings.Current;
        var field = MatchManager.Required.SizeOfField;
        // Distance from the middle of the pitch's width: 68 wide and Z at 10 give 34 - 10 = 24. It
        // is multiplied by ball progress below, so at progress 0 it counts for nothing.
        var width = Math.Abs(field.Y / 2 - point.Position.Z);
        return (passType == PassType.LongPass ? settings.PassingCrossPriority : 0)
            + MathF.Pow(XPower(field.X, point.Position), settings.XPowerPow)
            + width * GameTeam.BallProgress * settings.PassingMiddlePriority
            + DistanceTo(point.Position) * settings.PassingOptionDistanceToPriority
            + settings.PassingOptionPriorityPower * point.Priority;
    }
}
