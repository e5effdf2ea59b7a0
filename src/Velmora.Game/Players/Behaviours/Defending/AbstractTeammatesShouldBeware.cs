namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Pairs the deepest defenders with the most advanced opponents, so that somebody always stays back.</summary>
public abstract class AbstractTeammatesShouldBeware : BallChasingBehaviour
{
    private const int MAX_MARKING = 3;

    /// <summary>Whether he is one of those who stay back, and whom he watches.</summary>
    public (bool Beware, PlayerBase? Attacker) ShouldIBeware(bool ignoreOffside = false)
    {
        var attackers = new Ranking<PlayerBase>(MAX_MARKING);
        foreach (var opponent in opponents)
            if (!opponent.IsGK && (ignoreOffside || !opponent.IsInOffside))
                attackers.Add(opponent, -opponent.PlayerFieldProgress);

        var defenders = new Ranking<PlayerBase>(attackers.Count);
        foreach (var teammate in teammates)
            if (!teammate.IsGK)
                defenders.Add(teammate, teammate.PlayerFieldProgress);

        return defenders.IndexOf(Player) is var rank and >= 0 ? (true, attackers[rank]) : (false, null);
    }
}
