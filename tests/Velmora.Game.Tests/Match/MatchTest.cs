using Velmora.Content;
using Velmora.Lab.Match;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players;

namespace Velmora.Game.Tests.Match;

/// <summary>A test that begins with two clubs standing ready for the kick-off, in the shipped match mode.</summary>
public abstract class MatchTest : IDisposable
{
    protected const int Home = 0;
    protected const int Away = 1;

    protected MatchTest() => MatchStarter.Start(Game.Host, new Fixture(Seed: 1, Home: 0, Away: 1));

    protected static MatchManager Manager => MatchManager.Required;
    protected static Ball Ball => Manager.ball;
    protected TestGame Game { get; } = new(VelmoraGame.CreateCatalog(), MatchStarter.Scene);

    public void Dispose() => Game.Dispose();

    protected static GameTeam Side(int side) => side == Home ? Manager.GameTeam1 : Manager.GameTeam2;

    protected static PlayerBase Keeper(int side) => Side(side).GamePlayers[0];

    protected static PlayerBase Forward(int side) => Side(side).GamePlayers[^1];

    protected void PlayUntil(MatchStatus status) =>
        Game.PlayUntil(() => Manager.MatchFlags == status, withinSeconds: 15);

    /// <summary>Sends the ball off from a point, as a side's kick, with nobody able to get in its way.</summary>
    protected void Kick(int side, Vector3 from, Vector3 velocity)
    {
        if (!Manager.IsPlaying)
            PlayUntil(MatchStatus.Playing);
        foreach (var player in MatchManager.AllPlayers)
            PhysicsWorld.IgnorePair(Ball.ballCollider, player.PlayerController.BodyCollider);
        Ball.Hold(Forward(side));
        Ball.Transform.Position = from;
        Ball.Shoot(velocity, Forward(side));
    }
}
