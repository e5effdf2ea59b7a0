/*
 * Works out the point where a player should stand at this moment. GetFieldPosition takes his slot
 * from GetPosition, turns it into a point, and moves that by the preset for the plan and
 * situation: lengthwise first, with SliderShift, then across the pitch. A marking target, if there
 * is one, pulls the finished point last, through DrawnToMark. No field is written here, so the
 * tuning data and the arguments decide the result.
 */
using Velmora.Data;
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine.Tactics;

public sealed partial class TeamTactics
{
    private const float NeutralSlider = 0.5f;

    /// <summary>Where a player should be now: his slot, shifted with the ball and drawn towards the man he marks.</summary>
    public Vector3 GetFieldPosition(
        Positions playerPosition,
        TacticPresetTypes tacticPresetType,
        TeamBehaviour teamBehaviour,
        float ballProgress,
        int fieldXLength,
        int fieldYLength,
        Vector3 ballPosition,
        PlayerBase? markingTarget,
        GoalNet goalNet,
        bool debug = false
    )
    {
        var preset = GetTacticSettings(tacticPresetType, teamBehaviour);
        var slot = GetPosition(FormalPositioning.Current, playerPosition);
        var home = FieldPositionUtility.PositionToVector3(goalNet.Direction, fieldXLength, fieldYLength, slot);
        var forward = goalNet.Direction.X;
        var towardsBall = preset.PlayCloseToBallByBallProgressCurve.Evaluate(ballProgress);
        var slider = Scalar.Clamp01(
            preset.DefenceAttackSlider + preset.DefenceAttackSliderAddByBallProgress.Evaluate(ballProgress)
        );

        // VerticalSuppress is a share of the way to the halfway line: on a length of 100, a home x
        // of 20 and a share of 0.5 give 35. SliderShift must follow, because it measures its room
        // from this x.
        var x = home.X + preset.VerticalSuppress * (fieldXLength / 2 - home.X);
        x += forward * SliderShift(slider, slot.VerticalPlacement, x, forward, fieldXLength, debug);
        x = Scalar.Lerp(x, ballPosition.X, preset.StayCloseToBallVertically);
        x += (ballPosition.X - x) * towardsBall;

        // 1 on the side's own goal line and 0 on the opponents', whichever way the side plays.
        var pitchAhead = (forward > 0 ? fieldXLength - x : x) / fieldXLength;
        // Measured from home and used twice, so the two narrowings add up: 20 to the middle with
        // shares of 0.25 and 0.25 moves z by 10 in all, however far the ball has pulled it.
        var toMiddle = fieldYLength / 2 - home.Z;
        var z = home.Z + preset.HorizontalSuppress * toMiddle;
        z += (ballPosition.Z - z) * towardsBall;
        z += toMiddle * NarrowingNearTheGoals(preset, pitchAhead);

        var point = new Vector3(x, ballPosition.Y * towardsBall, z);
        if (markingTarget is null)
            return point;
        point = DrawnToMark(point, markingTarget, preset, goalNet);
        if (debug)
            Log.Info($"{point}");
        return point;
    }

    private static float NarrowingNearTheGoals(BehaviourPreset preset, float pitchAhead) =>
        preset.HorizontalSupressGoingForwardCurve.Evaluate(1 - pitchAhead) * preset.HorizontalSupressWhenGoingForward
        + preset.HorizontalSupressGoingDefenseCurve.Evaluate(pitchAhead) * preset.HorizontalSupressWhenGoingDefense;

    /// <summary>The metres that a slot moves up the pitch. Forwards move most when pushing up, defenders when dropping.</summary>
    private float SliderShift(float slider, float advance, float x, float forward, int length, bool debug)
    {
        var (fromStart, toEnd) = forward > 0 ? (x, length - x) : (length - x, x);
        var pushesUp = slider >= NeutralSlider;
        // A push covers at most half of the room ahead, while a drop can cover all the room
        // behind. On a length of 100 with x at 40, playing towards larger x, a slider of 0.75
        // gives 0.25 of 60, so 15 where the curve reads 1; a slot with an advance of 0.6 then
        // moves 0.8 of that, 12.
        var (share, room) = pushesUp ? (slider - NeutralSlider, toEnd) : ((NeutralSlider - slider) * 2, fromStart);
        var add = share * room * sliderPowerCurveByDistanceToTarget.Evaluate(1 - room / length);
        if (debug)
        {
            Log.Info($"Distance to start : {fromStart}");
            Log.Info($"Distance to end : {toEnd}");
            Log.Info($"Slider value  : {slider}");
            Log.Info($"More : {share}");
            Log.Info($"Add: {add}");
            Log.Info($"Result: {(pushesUp ? add : -add) * forward}");
        }
        return pushesUp ? (advance * 0.5f + 0.5f) * add : -((1 - advance) * 0.5f + 0.5f) * add;
    }

    private Vector3 DrawnToMark(Vector3 point, PlayerBase opponent, BehaviourPreset preset, GoalNet ownGoal)
    {
        // Falls towards 0 as the opponent advances. Both curves below are read at this depth, not
        // at the ball's progress.
        var depth = 1 - opponent.PlayerFieldProgress;
        var goalSide = (ownGoal.Position - opponent.Position).Normalized;
        // The marker stands on the line from the opponent to the goal he attacks, so that he is
        // between the two.
        var markingPoint = opponent.Position + MarkingDistanceByPlayerFieldProgress.Evaluate(depth) * goalSide;
        return Vector3.Blend(point, markingPoint, preset.MarkOpponentByBallProgress.Evaluate(depth));
    }
}
