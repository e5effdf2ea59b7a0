/*
 * Tests how players and officials move, mostly by calling their movement methods directly with a
 * fixed frame length and not by running the match. That leaves the computer's decisions out and
 * lets exact speeds, angles and times be compared. The last test covers the small ranking type on
 * its own.
 */
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Game.Tests.Players;

public sealed class MovementTests : IDisposable
{
    private const float Frame = Clock.UnscaledDelta;

    private readonly TrainingGround ground = new TrainingGround().Cleared();

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// Straight ahead, the pace alone sets the effort, 0.75 or 0.25. At his best pace, a quarter
    /// turn leaves 0.5 and a half turn 0, so he turns on the spot first.
    /// </summary>
    [Theory]
    [InlineData(10, 0, MovementType.Normal, 0.75f)]
    [InlineData(10, 0, MovementType.Relax, 0.25f)]
    [InlineData(0, 10, MovementType.BestHeCanDo, 0.5f)]
    [InlineData(-10, 0, MovementType.BestHeCanDo, 0)]
    public void HeEasesOffTheSharperHeHasToTurn(float ahead, float aside, MovementType pace, float effort)
    {
        var player = ground.Place(ground.Home[5], 50, 34);
        var destination = player.Position + new Vector3(ahead, 0, aside);

        Assert.False(player.MoveTo(Frame, destination, faceTowards: true, pace));
        Assert.Equal(effort, player.TargetMoveSpeed, 0.001f);

        // MoveTo sets the wish and reports arrival, while ProcessMovement carries him along, so
        // the two must alternate. The limit of 600 frames ends the loop if he never arrives.
        for (var frames = 0; !player.MoveTo(Frame, destination, faceTowards: true, pace); frames++)
        {
            player.ProcessMovement(0, Frame);
            Assert.True(frames < 600);
        }
        Assert.True(Vector3.Angle(player.PlayerController.Forward, new Vector3(ahead, 0, aside)) < 30);
    }

    [Fact]
    public void WithTheBallHeRunsAlongALineRatherThanOverIt()
    {
        var player = ground.Still(ground.Give(ground.Place(ground.Home[5], 50, 66)));
        for (var frame = 0; frame < 180; frame++)
        {
            // The target is always 2 further along and 2 further out, so he keeps pressing at the
            // line at Z 68. He must stop exactly on it and still gain more than 8 in X.
            player.MoveTo(Frame, player.Position + new Vector3(2, 0, 2));
            ground.Game.Step();
        }
        Assert.Equal(68, player.Position.Z);
        Assert.True(player.Position.X > 58 && player.DistanceTo(ground.Ball.Position) < 1.5f);
    }

    [Fact]
    public void AThrowerHasToFaceHisTargetWhereAKickerNeedNot()
    {
        var player = ground.Place(ground.Home[5], 50, 34);
        var aside = Vector3.Right.Yawed(40);
        // With no time to turn, this only asks whether he already faces near enough: 40 degrees
        // will do for a kicker, 70 will not, and a thrower must turn first.
        Assert.True(player.LookTo(0, aside));
        Assert.False(player.LookTo(0, Vector3.Right.Yawed(-70)));
        player.IsThrowHolder = true;
        Assert.False(player.LookTo(0, aside));
        Assert.True(player.LookTo(10, aside));
    }

    [Fact]
    public void ANeighbourBendsHisPathByAtMostFiftyDegrees()
    {
        var player = ground.Place(ground.Home[5], 50, 34);
        var (far, near) = (ground.Place(ground.Away[5], 58, 34), ground.Place(ground.Away[6], 51, 34.2f));
        var target = new Vector3(70, 0, 34);

        player.AvoidMarkers([far], ref target, 3);
        Assert.Equal(new Vector3(70, 0, 34), target);

        // The man 8 away changes nothing. The one about 1 away moves the target to a point 2 from
        // the player, turned 50 degrees to the side the neighbour is not on.
        player.AvoidMarkers([far, near], ref target, 3);
        Assert.True(Vector3.Distance(player.Position + Vector3.Right.Yawed(50) * 2, target) < 0.001f);
        Assert.True(target.Z < 34);
    }

    [Fact]
    public void AMarkerInHisPathIsADangerSoonerThanOneBehindHim()
    {
        var player = ground.Place(ground.Home[5], 50, 34);
        var (behind, ahead) = (ground.Place(ground.Away[5], 46, 34), ground.Place(ground.Away[6], 54, 34));
        player.Markers.Clear();
        player.Markers.Add(ahead);
        player.Markers.Add(behind);

        // Both markers are 4 away, yet the one behind takes three times as long. Of the two, only
        // the one ahead is soon enough to count, so the danger ends when he drops out.
        Assert.Equal(1.5f, player.CanChaseMe(ahead, 2).ReachTime, 0.01f);
        Assert.Equal(4.5f, player.CanChaseMe(behind, 2).ReachTime, 0.01f);
        Assert.True(player.CanMyMarkersChaseMe(2));
        Assert.Same(ahead, player.chaserTarget);
        ahead.PlayerController.IsPhysicsEnabled = false;
        Assert.False(player.CanMyMarkersChaseMe(2));
    }

    [Fact]
    public void TheOfficialsFollowTheBallAndTheOffsideLines()
    {
        var referees = ground.Match.Referees!;
        ground.Ball.ResetBall(new Vector3(20, 0, 10));
        // The 900 frames give the officials time to walk to their places, which are then checked
        // to within 1.5.
        for (var frame = 0; frame < 900; frame++)
            foreach (var referee in referees)
                referee.RefereeBehave(105, 68, MatchStatus.Playing, Frame, 70, 80, ground.Ball);

        Vector3[] places = [new(70, 0, -0.5f), new(36, 0, 12), new(52, 0, 68.5f)];
        Assert.All(
            referees.Zip(places),
            pair => Assert.True(pair.First.DistanceTo(pair.Second) < 1.5f, $"{pair.First.Position}")
        );
    }

    [Fact]
    public void ARankingKeepsTheLowestFewAndTiesInOrder()
    {
        var ranking = new Ranking<char>(3);
        // The keys are a 5, b 2, c 9, d 2 and e 5. The lowest three are b, d and a: b precedes d
        // because it came first, and e loses its tie with a.
        foreach (var (item, key) in "abcde".Zip([5f, 2, 9, 2, 5]))
            ranking.Add(item, key);
        Assert.Equal("bda", ranking.Items.ToString());
    }
}
