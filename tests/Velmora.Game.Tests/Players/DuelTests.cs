/*
 * Sets challengers against one ball holder, who stands at X 50, Z 34 before each case begins. A
 * test places or strengthens an opponent, plays a measured time, and reads from IsInPlay who is
 * still down and from the events what happened to the ball.
 */
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;

namespace Velmora.Game.Tests.Players;

/// <summary>Slide tackles and shoulder-to-shoulder struggles.</summary>
public sealed class DuelTests : IDisposable
{
    private readonly TrainingGround ground = new TrainingGround().Cleared();
    private readonly PlayerBase holder;

    public DuelTests() => holder = ground.Still(ground.Give(ground.Place(ground.Home[5], 50, 34)));

    public void Dispose() => ground.Dispose();

    [Theory]
    [InlineData(1000, 1.5f, true)]
    [InlineData(1, 1.5f, false)]
    [InlineData(1000, 2.1f, false)]
    public void ASlideFreesTheBallGivenSkillAndReachAndAlwaysCostsTime(int tackling, float distance, bool wins)
    {
        var won = Heard<PlayerWinTheBallEvent>();
        var tackler = ground.Dummy(ground.Away[3], 50 + distance, 34);
        tackler.MatchPlayer.ActualTackling = tackling;

        tackler.Tackle(ground.Ball);
        ground.Game.Play(1.35f);
        // At 1.35 seconds the tackler is down whether he won or not. By 1.5 he is up, while a
        // beaten holder stays down until some time before 2.55.
        Assert.Equal((wins, wins, false), (won.Count == 1, !holder.IsHoldingBall, tackler.IsInPlay));

        ground.Game.Play(0.15f);
        Assert.Equal((true, !wins), (tackler.IsInPlay, holder.IsInPlay));
        ground.Game.Play(1.05f);
        Assert.True(holder.IsInPlay);
    }

    [Fact]
    public void RunningIntoAMuchStrongerManLosesTheBallAndTheKickHeHadBegun()
    {
        var passes = Heard<PlayerPassEvent>();
        var stopper = ground.Dummy(ground.Away[3], 50.7f, 34);
        stopper.MatchPlayer.ActualStrength = 200;

        // The kick is begun before the two meet, 0.7 apart, so the collision has to cancel it and
        // no pass event may follow.
        holder.Pass(new Vector3(70, 0, 50));
        ground.Game.Play(1);

        Assert.False(holder.IsInPlay);
        Assert.Empty(passes);
    }

    [Theory]
    [InlineData(0.5f, 0.8f)]
    [InlineData(0, 1.4f)]
    public void ASpellOutOfPlayLastsItsGameSecondsInSlowMotionAndAcrossAPause(float scale, float realSeconds)
    {
        Clock.Scale = scale;
        holder.DisablePlayerForAWhile(0.4f);
        // At half speed, 0.4 game seconds take 0.8 real ones. With the clock stopped, the first
        // real second counts for nothing, so 0.4 of the 1.4 remain once it runs again.
        if (scale == 0)
        {
            ground.Game.Play(1);
            (Clock.Scale, realSeconds) = (1, realSeconds - 1);
        }

        // Checks 0.05 seconds on either side of the expected moment.
        ground.Game.Play(realSeconds - 0.05f);
        Assert.False(holder.IsInPlay);
        ground.Game.Play(0.1f);
        Assert.True(holder.IsInPlay);
    }
}
