/*
 * Checks which clip a pass plays, given the ball's height, how long it has been held and which
 * clips are enabled. PassAt sets up the ball and returns the chosen clip.
 */
using Velmora.Game.Tests.Match;
using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Players.PlayerController;
using static Velmora.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Velmora.Game.Tests.Players;

public sealed class BallHitChoiceTests : MatchTest
{
    [Fact]
    public void AFirstTimeHitSuitsTheHeightOfTheBallAsFarAsItsClipsAreEnabled()
    {
        // The volley band is fixed here so that 1.6 falls inside it and 1.9 above it.
        var options = EngineOptions_BallHitAnimations.Current;
        (options.BALL_HEIGHT_VOLLEY_START, options.BALL_HEIGHT_VOLLEY_END) = (1.5f, 1.75f);

        Assert.Equal(
            [Pass_R, GroundHeader_R, Volley_R, Header_R],
            [PassAt(0.9f), PassAt(1.3f), PassAt(1.6f), PassAt(1.9f)]
        );
        Assert.Equal(Header_R, PassAt(1.6f, disableVolley: true));
        // After 0.3 s the hit is no longer a first-time one, so height stops mattering.
        Assert.Equal(Pass_R, PassAt(1.6f, heldFor: 0.3f));

        options.AnimSettings.Entries =
        [
            new(Pass_R, false),
            new(Volley_R, false),
            new(Shoot_R, true),
            new(Header_R, true),
        ];
        // Both the volley and the plain pass are off, so the shot is taken, although the header is
        // enabled too.
        Assert.Equal(Shoot_R, PassAt(1.6f));
    }

    private static PlayerAnimatorVariable PassAt(float height, float heldFor = 0.1f, bool disableVolley = false)
    {
        Ball.Transform.Position = Ball.Position with { Y = height };
        var animator = Forward(Home).PlayerController.Animator;
        Assert.True(
            animator.PlayBallHitAnimation(Vector3.Right, Pass_R, out var clip, Clock.Time - heldFor, disableVolley)
        );
        return clip;
    }
}
