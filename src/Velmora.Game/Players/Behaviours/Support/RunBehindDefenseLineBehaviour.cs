using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>A striker a few strides short of the last defender makes a dash for goal, until he is offside.</summary>
public sealed class RunBehindDefenseLineBehaviour : BaseBehaviour
{
    /// <summary>He only goes when the holder is nearer than this.</summary>
    private const float MIN_DISTANCE_TO_HOLDER = 30;
    private const float MIN_DISTANCE_TO_OFFSIDELINE_TO_RUN = 5;
    private const float MAX_DISTANCE_TO_OFFSIDELINE_TO_RUN = 10;
    private const float LOOK_AHEAD = 5;

    private Vector3 runDirection;

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer is not { } holder || HasTheBall || !OurSideHoldsTheBall || Player.IsInOffside)
        {
            ForceBehaviour = false;
            return false;
        }
        if (!isAlreadyActive)
        {
            var hasRunUp =
                Math.Abs(Player.Position.X - offsideLine)
                is > MIN_DISTANCE_TO_OFFSIDELINE_TO_RUN
                    and < MAX_DISTANCE_TO_OFFSIDELINE_TO_RUN;
            if (!hasRunUp || Player.DistanceTo(holder.Position) >= MIN_DISTANCE_TO_HOLDER)
                return false;
            runDirection = DirectionTo(targetGoalNet.Position) * LOOK_AHEAD;
            ForceBehaviour = true;
        }

        Player.CurrentAct = Acts.RunningBehindTheDefenseLine;
        var point = Player.Position + runDirection;
        Player.AvoidMarkers(teammates, ref point, RUNNER_SPACING);
        Player.MoveTo(deltaTime, point);
        return true;
    }
}
