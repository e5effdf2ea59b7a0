namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>A keeper's long kick towards one of the forwards.</summary>
public abstract class GKPassBehaviour : BaseBehaviour
{
    private const float DEGAGE_SPEED_MOD = 15;
    private const int TARGET_MEN = 3;

    /// <summary>Any of the three team-mates furthest up the pitch.</summary>
    public PlayerBase? FindAOpponentToPass()
    {
        var furthest = new Ranking<PlayerBase>(TARGET_MEN);
        foreach (var teammate in teammates)
            if (teammate != Player)
                furthest.Add(teammate, Player.toGoalXDirection > 0 ? -teammate.Position.X : teammate.Position.X);
        return furthest.PickAny();
    }

    /// <summary>Aims well beyond the team-mate, since the air takes that much off so long a kick.</summary>
    protected void KickLongTo(PlayerBase teammate) =>
        Player.Cross(teammate.Position + DirectionTo(teammate.Position) * DEGAGE_SPEED_MOD);
}
