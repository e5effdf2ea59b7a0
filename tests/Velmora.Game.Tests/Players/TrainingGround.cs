using Shared.Responses;
using Velmora.Content;
using Velmora.Lab.Match;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Game.Tests.Players;

/// <summary>A real match in which a test decides who is on the pitch, and where. The home side attacks along +x.</summary>
internal sealed class TrainingGround : IDisposable
{
    private const float BenchZ = -20;

    public TrainingGround(bool withUser = false, int seed = 1)
    {
        Game = new TestGame(VelmoraGame.CreateCatalog(), MatchStarter.Scene, seed);
        var user = withUser ? MatchCreateRequest.UserTeam.Home : MatchCreateRequest.UserTeam.None;
        MatchStarter.Start(Game.Host, new Fixture(seed, Home: 0, Away: 1) { UserTeam = user });
        Game.PlayUntil(() => Match.MatchFlags == MatchStatus.WaitingForKickOff);
    }

    public TestGame Game { get; }
    public MatchManager Match => MatchManager.Required;
    public Ball Ball => Match.ball;
    public PlayerBase[] Home => Match.GameTeam1.GamePlayers;
    public PlayerBase[] Away => Match.GameTeam2.GamePlayers;

    /// <summary>The player whom the user steers.</summary>
    public PlayerBase? Steered => Array.Find(Home, Match.GameTeam1.IsPlayerInputControlled);

    /// <summary>Benches everybody, level with his own goal line so that nobody is offside, and starts play.</summary>
    public TrainingGround Cleared()
    {
        Ball.ResetBall(Match.CentreSpot);
        foreach (var player in MatchManager.AllPlayers)
        {
            Place(player, player.GameTeam == Match.GameTeam1 ? 0 : Match.fieldEndX, BenchZ);
            player.PlayerController.IsPhysicsEnabled = false;
        }
        Match.MatchFlags = MatchStatus.Playing;
        Game.Play(0.5f);
        return this;
    }

    /// <summary>Brings a player on, standing still and facing the goal he attacks.</summary>
    public PlayerBase Place(PlayerBase player, float x, float z)
    {
        var body = (CodeBasedController)player.PlayerController;
        var forwards = player.GameTeam == Match.GameTeam1 ? Vector3.Right : Vector3.Left;
        body.InstantStop();
        body.SetInstantPosition(new Vector3(x, 0, z));
        body.SetInstantRotation(Quaternion.LookRotation(forwards));
        (body.Direction, body.IsPhysicsEnabled) = (forwards, true);
        player.ResetBehaviours();
        return player;
    }

    /// <summary>Brings on a player who takes part in everything but decides nothing.</summary>
    public PlayerBase Dummy(PlayerBase player, float x, float z) => Still(Place(player, x, z));

    public PlayerBase Give(PlayerBase player)
    {
        Ball.ResetBall(player.Position + player.PlayerController.Forward * 0.6f);
        Ball.Hold(player);
        return player;
    }

    public PlayerBase Still(PlayerBase player)
    {
        var idle = new Scripted();
        idle.SetBehaviour(player);
        (player.ActiveBehaviour, player.NextBehaviour) = (idle, -1);
        return player;
    }

    public void Dispose() => Game.Dispose();
}
