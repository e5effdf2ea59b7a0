/*
 * Tests whether opponents can cut out one pass, along the ground or in the air. The constructor
 * works out once what depends only on passer, receiver and target; ThreatFrom then measures one
 * opponent against that and changes nothing, so opponents can be tested in any order. All places
 * are predicted with the same velocity modifier, so that the distances compare like with like.
 */
namespace Velmora.MatchEngine.Players;

/// <summary>The line of a pass, judged by where everybody will be in a moment.</summary>
internal readonly struct PassLane
{
    private readonly EngineSettings settings = EngineSettings.Current;
    private readonly Vector3 start;
    private readonly Vector3 target;
    private readonly float length;
    private readonly float receiverRun;
    private readonly float receiverAngle;
    private readonly float secureAngle;
    private readonly float threatHandicap;
    private readonly float roomToLift;
    private readonly float roomToLand;
    private readonly bool canBeLofted;

    public PassLane(PlayerBase passer, PlayerBase receiver, Vector3 target)
    {
        this.target = target;
        start = passer.PredictPositionWithVelocityMod(settings.CanSeePredictPositionVelocityMod);
        var receiverSoon = receiver.PredictPositionWithVelocityMod(settings.CanSeePredictPositionVelocityMod);
        var line = target - start;
        length = line.Length();
        receiverRun = Vector3.Distance(target, receiverSoon);
        receiverAngle = Vector3.Angle(receiverSoon - start, line);

        var progress = receiver.PlayerFieldProgress;
        secureAngle =
            settings.CanSeeSecureAngleModifierByBallProgressCurve.Evaluate(progress)
            * settings.CanSeeSecureAngleBetweenPasserAndThread;
        // Added to both of an opponent's distances, so a positive value makes him count as farther
        // off.
        threatHandicap = settings.CanSeeThreadDistanceAdditionByBallProgress.Evaluate(progress);
        roomToLift = settings.PassingCrossBlockApproveDistanceToPasserByDistance.Evaluate(length);
        roomToLand = settings.PassingCrossBlockApproveDistanceToTargetByDistance.Evaluate(length);
        // The sign turns with the attacking direction, so both sides are judged alike: a Z change
        // of -10 towards +X and of 10 towards -X both give 10.
        var across = passer.toGoalXDirection > 0 ? -line.Z : line.Z;
        canBeLofted = across < settings.CrossingBehindDistanceByFieldProgress.Evaluate(progress);
    }

    public (bool BlocksShort, bool BlocksLong) ThreatFrom(PlayerBase opponent)
    {
        var place = opponent.PredictPositionWithVelocityMod(settings.CanSeePredictPositionVelocityMod);
        var angle = Vector3.Angle(target - start, place - start);
        var fromPasser = Vector3.Distance(place, start) + threatHandicap;
        var fromTarget = Vector3.Distance(place, target) + threatHandicap;

        var standsInLane =
            fromPasser < length && angle < settings.CanSeeAngleModByDistanceCurve.Evaluate(fromPasser) * secureAngle;
        // With a secure angle of 10, an opponent at 21 degrees is cleared by angle alone; one at
        // 15 must be beyond both roomToLift and roomToLand.
        var isCleared = angle > 2 * secureAngle || fromPasser > roomToLift && fromTarget > roomToLand;
        return (
            receiverAngle > angle || standsInLane || fromTarget < receiverRun,
            !(receiverRun < fromTarget && canBeLofted && isCleared)
        );
    }
}
