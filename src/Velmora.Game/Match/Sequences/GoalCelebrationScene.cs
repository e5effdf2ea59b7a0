/*
 * Takes the match from a goal to the next kick-off. The goal event starts it: the handler counts
 * the goal, freezes the match and picks the runners. Update then moves them each frame until the
 * scorer arrives or the time is up. A beat later Restore puts camera, moods, ball and teams back
 * and ends the scene. The fields set by the handler must stay as they are until then, because
 * Restore still reads them.
 */
using Velmora;
using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.PlayerController;
using Velmora.UI;

namespace MatchEngine.MatchScenes.Implementations;

/// <summary>Counts a goal, lets the scorer run off with a few team-mates after him, and sets up the kick-off.</summary>
public sealed class GoalCelebrationScene : IMatchScene
{
    private const float CELEBRATION_TIME = 6;
    private const float CELEBRATION_ZOOM_MULTIPLIER = 0.1f;
    private const int FewestCelebrators = 3;
    private const int MostCelebrators = 5;
    private const int MoodLayer = 1;
    private const float Beat = 1;
    private const float InfoboardSeconds = 4;

    private readonly MatchManager match = MatchManager.Required;

    /// <summary>A query, so that it is always those nearest to the celebration point who run.</summary>
    private IEnumerable<PlayerBase> celebrators = [];

    private Transform? celebrationPoint;
    private GameTeam concedeTeam = null!;
    private PlayerBase celebrator = null!;
    /// <summary>
    /// True from the goal until the end of Restore, so the scene stays active through the pause
    /// after the run.
    /// </summary>
    private bool isCelebrating;
    /// <summary>
    /// Stops the running while isCelebrating still holds the scene.
    /// </summary>
    private bool taskDone;
    private float celebrationStartTime;

    public GoalCelebrationScene() => EventManager.Subscribe<GoalEvent>(OnGoal);

    public ESceneResult Update()
    {
        if (!isCelebrating)
            return ESceneResult.Failed;
        if (!taskDone)
            UpdateCelebration();
        return ESceneResult.FreeLogic;
    }

    public void Dispose()
    {
        EventManager.UnSubscribe<GoalEvent>(OnGoal);
        // A scene disposed in mid-celebration never gets to Restore, so the zoom is lifted here.
        if (isCelebrating && CameraSystem.Current is { } camera)
            camera.ZoomMultiplier = 0;
    }

    private static bool RunTo(PlayerBase player, Vector3 point) =>
        player.MoveTo(Clock.Delta, point, true, MovementType.BestHeCanDo);

    private static IEnumerable<Wait> ShowScorers()
    {
        EventManager.Trigger(new RefereeShortWhistleEvent());
        EventManager.Trigger(new InfoboardEvent());
        yield return Wait.RealSeconds(InfoboardSeconds);
        EventManager.Trigger<InfoboardEvent>(null);
    }

    private void OnGoal(GoalEvent goal)
    {
        // True means the away side scored: awayTeamScore goes up, GameTeam1 becomes the conceding
        // side and will kick off.
        var goalSide = goal.HomeOrAway;
        var scorerTeam = goalSide ? match.GameTeam2 : match.GameTeam1;
        concedeTeam = match.OpponentOf(scorerTeam);
        (goalSide ? ref match.awayTeamScore : ref match.homeTeamScore)++;
        // The score has already gone up, so the goal stands without a scorer; only the celebration
        // is left out. This takes a side with no players, since GoalScorer otherwise falls back on
        // the one nearest to the ball.
        if (match.GoalScorer(scorerTeam.TeamId) is not { } scorer)
        {
            Log.Error("[GoalCelebration] No scorer.");
            return;
        }

        (isCelebrating, taskDone, celebrator, celebrationStartTime) = (true, false, scorer, Clock.Time);
        match.SetGoalColliders(true);
        // Replaces the flags instead of adding to them. Restore itself takes away only Special.
        match.MatchFlags = MatchStatus.Freeze | MatchStatus.Special;
        Log.Info("Match freezed.");
        ChooseCelebrators(scorerTeam);
        ShowMoods(weight: 1);
        CameraSystem.Required.SetTarget(scorer.PlayerController.BodyObject.Transform);
        match.WaitForMoment(Beat, () => CameraSystem.Required.ZoomMultiplier = CELEBRATION_ZOOM_MULTIPLIER);

        Log.Info($"[MatchManager] OnGoal {goalSide}");
        Log.Info($"GoalSide: {goalSide}");
        // The minute is rounded up, so a goal at 12.3 on the match clock is reported as minute 13.
        EventManager.Trigger(
            new GoalScoredEvent(goalSide, scorer.MatchPlayer.Player, (int)MathF.Ceiling(match.minutes))
        );
    }

    private void ChooseCelebrators(GameTeam scorerTeam)
    {
        celebrationPoint = match.celebrationPoints.MinBy(point =>
            Vector3.Distance(point.Position, celebrator.Position)
        );
        // The number of runners is drawn once, when the query is built, but the order by distance
        // is worked out again at each enumeration. Without a celebration point the distance to the
        // scorer decides.
        celebrators = scorerTeam
            .GamePlayers.Where(player => player != celebrator)
            .OrderBy(player => Vector3.Distance(player.Position, celebrationPoint?.Position ?? celebrator.Position))
            .Take(Chance.Range(FewestCelebrators, MostCelebrators + 1));
        // Covers both sides: whoever is neither the scorer nor among the chosen team-mates at this
        // moment loses his physics.
        foreach (var onlooker in MatchManager.AllPlayers.Except(celebrators.Append(celebrator)))
            onlooker.PlayerController.IsPhysicsEnabled = false;
    }

    /// <summary>Lays joy over the scorer's movements and gloom over the conceding side's; a weight of 0 lifts both.</summary>
    private void ShowMoods(float weight)
    {
        // Of the scoring side only the scorer is touched. The call with weight 0 must find the
        // same scorer and conceding side as the call with weight 1, or someone keeps his mood.
        foreach (var player in concedeTeam.GamePlayers.Prepend(celebrator))
        {
            player.PlayerController.Animator.SetBool(PlayerAnimatorVariable.IsHappy, player == celebrator);
            player.PlayerController.Animator.SetLayerWeight(MoodLayer, weight);
        }
    }

    private void UpdateCelebration()
    {
        // Without a celebration point the scorer never arrives, and only the clock ends the run: a
        // goal at time 100 is celebrated until just after 106.
        var arrived = celebrationPoint is not null && RunTo(celebrator, celebrationPoint.Position);
        if (arrived || Clock.Time > celebrationStartTime + CELEBRATION_TIME)
        {
            EndCelebration();
            return;
        }
        // They chase the scorer's current position, not the celebration point, so they follow him
        // as he runs.
        foreach (var teammate in celebrators)
            RunTo(teammate, celebrator.Position);
    }

    private void EndCelebration()
    {
        // Set before the wait, because Update keeps being called during it and would otherwise
        // schedule Restore again on each frame.
        taskDone = true;
        match.WaitForMoment(Beat, Restore);
    }

    private void Restore()
    {
        CameraSystem.Required.FocusToBall();
        // The scorers are shown one beat after the transition calls back, independently of the
        // steps below.
        CameraTransition.Required.StartTransition(() => match.WaitForMoment(Beat, () => match.Run(ShowScorers())));
        match.MatchFlags &= ~MatchStatus.Special;
        match.whichTeamStarted = concedeTeam == match.GameTeam1 ? 1 : 2;
        CameraSystem.Required.ZoomMultiplier = 0;
        ShowMoods(weight: 0);
        match.SetGoalColliders(false);
        match.ball.ResetBall(match.CentreSpot);
        match.PrePositionTeamsForKickOff();
        // Has to follow the placing of the teams, or the jump to the kick-off positions would
        // count as metres run.
        MatchManager.Statistics?.ResetPositions();
        // From the next Update on the scene reports Failed, which lets the manager drop it.
        isCelebrating = false;
    }
}
