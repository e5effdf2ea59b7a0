/*
 * Follows one shot at a time from the kick to its outcome. The shooter is remembered until an
 * opposing keeper touches the ball, a goal falls or the ball goes out, and each of these clears
 * him. That way a shot is counted on target at most once.
 */
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine.Statistics;

/// <summary>Shots and goals. A shot is on target when it scores or the keeper gets to it before it goes out.</summary>
public sealed class Shooting : AbstractPlayerStatistics
{
    public readonly int[] AttemptsOnTarget = new int[Sides];
    public readonly int[] Attempts = new int[Sides];
    public readonly Dictionary<int, int> PlayerAttempt;
    public readonly Dictionary<int, int> PlayerAttemptOnTarget;
    public readonly Dictionary<int, int> PlayerGoal;

    private PlayerBase? shooter;

    public Shooting(int[] players)
    {
        PlayerAttempt = InitList<int>(players);
        PlayerAttemptOnTarget = InitList<int>(players);
        PlayerGoal = InitList<int>(players);
        Listen<PlayerShootEvent>(OnShot);
        Listen<KeeperSavesTheBallEvent>(OnKeeperTouch);
        Listen<KeeperHitTheBallButCouldNotControlEvent>(OnKeeperTouch);
        Listen<GoalEvent>(OnGoal);
        // Off target: the attempt stays counted, and a later save can't be credited to this shot.
        Listen<OutEvent>(_ => shooter = null);
        Listen<ThrowInEvent>(_ => shooter = null);
    }

    private void OnShot(PlayerShootEvent shot) => Count(shooter = shot.Player, Attempts, PlayerAttempt);

    private void OnKeeperTouch(AbstractPlayerEvent touch)
    {
        // A touch by the shooter's own keeper settles nothing, so the shot stays open.
        if (shooter is null || shooter.GameTeam == touch.Player.GameTeam)
            return;
        Count(shooter, AttemptsOnTarget, PlayerAttemptOnTarget);
        // A parry followed by a catch, or by a goal, must not count the same shot twice.
        shooter = null;
    }

    private void OnGoal(GoalEvent goal)
    {
        var scoringSide = goal.HomeOrAway ? 1 : 0;
        // The scorer may be someone other than the shooter, so the goal and the shot on target are
        // credited separately. An own goal leaves the shooter's side without a shot on target.
        if (MatchManager.Required.GoalScorer(scoringSide) is { } scorer)
            Count(scorer, PlayerGoal);
        if (shooter?.GameTeam.TeamId == scoringSide)
            Count(shooter, AttemptsOnTarget, PlayerAttemptOnTarget);
        shooter = null;
    }
}
