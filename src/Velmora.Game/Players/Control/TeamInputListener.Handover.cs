using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.MatchEngine.Input;

public sealed partial class TeamInputListener
{
    private PlayerBase? OutfieldHolder =>
        Ball.Required.HolderPlayer is { IsGK: false } holder && holder.GameTeam == gameTeam ? holder : null;

    /// <summary>Moves control to whoever has the ball or is best placed to get it; never to the keeper.</summary>
    public void AssignPlayer()
    {
        var choice =
            OutfieldHolder
            ?? (
                Ball.Required.HolderTeam is { } side && side != gameTeam ? FirstPresser() ?? ActivePlayer : BestChaser()
            );
        if (choice != ActivePlayer)
            ActivePlayer = choice;
    }

    private PlayerBase? FirstPresser() =>
        Lowest(static player => (float?)(player.ActiveBehaviour as TryToTackleBehaviour)?.MovementType);

    private PlayerBase? BestChaser() =>
        Lowest(static player => (player.ActiveBehaviour as BallChasingWithoutCondition)?.ChasingDistance)
        ?? Lowest(static player =>
            player.ActiveBehaviour is BallChasingBehaviour ? BallChasingBehaviour.BallChasingDistance(player) : null
        )
        ?? Lowest(static player => BallChasingBehaviour.BallChasingDistance(player));

    /// <summary>Of the other outfield players for whom there is a measure, the one for whom it is lowest.</summary>
    private PlayerBase? Lowest(Func<PlayerBase, float?> measure)
    {
        var lowest = new Ranking<PlayerBase>(1);
        foreach (var player in gameTeam.GamePlayers)
            if (!player.IsGK && player != ActivePlayer && measure(player) is { } value)
                lowest.Add(player, value);
        return lowest.First;
    }
}
