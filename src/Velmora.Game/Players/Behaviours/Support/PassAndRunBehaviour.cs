using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Follows his own pass with a run up the pitch. He is sent on it; he never chooses it himself.</summary>
public sealed class PassAndRunBehaviour : BallChasingBehaviour
{
    private const float LOOK_AHEAD = 5;

    private static readonly KeyframeCurve timeCurveByBallProgress = KeyframeCurve.Eased((0, 4), (0.5f, 7), (1, 10));

    private readonly KeyframeCurve joinCurveByFieldProgress = EngineSettings.Current.RunningForwardCurves[
        (int)RunForwardWithBallBehaviour.ForwardCurve.MostlyStraight
    ];

    private bool isActivated;
    private float runUntil;

    public override bool Behave(bool isAlreadyActive)
    {
        var isRunning = isAlreadyActive && ShouldIAttackWhenNotHoldingTheBall() && KeepRunning();
        if (!isRunning)
            Reset();
        return isRunning;
    }

    public void Reset() => ForceBehaviour = isActivated = false;

    private bool KeepRunning()
    {
        if (!isActivated)
        {
            ForceBehaviour = isActivated = true;
            runUntil = time + timeCurveByBallProgress.Evaluate(BallProgress);
        }
        if (runUntil < time || AmITheChaser().Result != BallChasingResult.None)
            return false;

        Player.CurrentAct = Acts.PassAndRun;
        if (Player.IsInOffside)
        {
            // Left without an order he would keep his pace, and run on through the goal.
            Player.Stop(deltaTime);
            return true;
        }
        var ahead = Player.Position + goalNet.Direction * LOOK_AHEAD;
        var point = Vector3.Blend(
            ahead,
            targetGoalNet.Position,
            joinCurveByFieldProgress.Evaluate(Player.PlayerFieldProgress)
        );
        Player.AvoidMarkers(teammates, ref point, TEAMMATE_SPACING);
        KeepInField(ref point);
        return !Player.MoveTo(deltaTime, point);
    }
}
