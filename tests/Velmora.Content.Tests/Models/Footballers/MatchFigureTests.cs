/*
 * Checks one complete match footballer: his choice of kick, his reactions, label, kit, gaze and
 * hands. The constructor builds the body from a template, in a scene that has a text creator, and
 * plays a frame before a test touches it. The tests then give orders through the figure's
 * Animator, Label or Graphic, play frames where the effect needs time, and read the outcome back.
 * Hit wraps the kick request for tests that care only whether it is accepted and which clip it
 * picks.
 */
using Velmora.Content.Models;
using Velmora.Content.Scenes;
using Velmora.Content.Textures;
using Velmora.Data;
using Velmora.Database;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Players.PlayerController;
using static Velmora.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Velmora.Content.Tests.Models.Footballers;

public sealed class MatchFigureTests : IDisposable
{
    private const string Scene = "Changing room";

    private readonly TestGame game = new(
        VelmoraGame.CreateCatalog().AddScene(Scene, () => MatchGraphics.AddTextCreator(new SceneObject("Printer"))),
        Scene
    );
    private readonly SceneObject body;
    /// <summary>
    /// Filled in by the template's build callback, so it must not be read before the constructor is
    /// done.
    /// </summary>
    private MatchFigure figure = null!;

    public MatchFigureTests()
    {
        body = new Template("Body", root => figure = MatchFigure.Build(root)).Instantiate();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Straight ahead counts with the positive X side: (0, 0, 1) turns the requested Pass_R into
    /// Pass_L, just as (1, 0, 0) does.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, Pass_R)]
    [InlineData(1, 0, Pass_L)]
    [InlineData(0, 1, Pass_L)]
    public void TheFootFollowsTheSideOfTheKick(float x, float z, PlayerAnimatorVariable expected) =>
        Assert.Equal(expected, figure.Animator.FootedAnim(Pass_R, new Vector3(x, 0, z)));

    [Fact]
    public void AThrowInIsThrownFromOverTheHeadWhateverWasAskedFor()
    {
        figure.Animator.SetBool(ThrowInIdle, true);
        game.Play(0.5f);
        Assert.InRange(figure.Animator.BallPosition(PlayerBallPoint.Situation.ThrowIn).Y, 1.85f, 2.1f);

        // The request is overridden: Shoot_R comes back as Throw_R, and accepting it also ends
        // ThrowInIdle.
        Assert.True(Hit(Shoot_R, out var clip));
        Assert.Equal((Throw_R, false), (clip, figure.Animator.GetBool(ThrowInIdle)));
    }

    [Fact]
    public void APlayerOnTheGroundCannotKickUntilHeIsUp()
    {
        figure.Animator.SetTrigger(Tackled);
        game.Step();
        Assert.False(Hit(Pass_R, out _));
        // 135 frames at 60 a second, after which the same request that was just refused has to be
        // accepted.
        game.Play(2.25f);
        Assert.True(Hit(Pass_R, out _));
    }

    /// <summary>
    /// Orders given while the object is inactive are lost, not kept for later: neither the tackle
    /// nor the name turns up after reactivation, and no warning is logged. The last ShowName proves
    /// that the label still obeys once its object is active.
    /// </summary>
    [Fact]
    public void AHiddenBodyHearsNothing()
    {
        figure.Animator.SetFloat(MoveSpeed, 4);
        body.SetActive(false);
        figure.Animator.SetTrigger(Tackling);
        figure.Label.ShowName(true);
        Assert.Equal(0, figure.Animator.GetFloat(MoveSpeed));

        body.SetActive(true);
        game.Play(0.3f);
        Assert.False(figure.Animator.IsCurrentClipBlocker([nameof(Tackling)]) || figure.Label.nameText.Object.IsActive);
        figure.Label.ShowName(true);
        game.Play(0.3f);
        Assert.True(figure.Label.nameText.Object.IsActive);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void APlayerWearsHisOwnCopyOfTheKitAndGivesItsLetteringBack()
    {
        var (kit, graphic) = (Wardrobe.Kit(KitPattern.Plain, Color.White, Color.Black), figure.Graphic);
        // Called twice so that the first hair style has to be switched off again. The gloves are
        // then turned on, and the alpha of 0 still found on the kit shows that only the player's
        // copy was changed.
        graphic.SetPlayer(9, kit, new PlayerEntry { HairStyles = HairStyles.Mohawk });
        graphic.SetPlayer(9, kit, new PlayerEntry { HairStyles = HairStyles.ShortItalian });
        graphic.SetGKGloves(true);

        Assert.Same(graphic.hairRenderers[5], Assert.Single(graphic.hairRenderers, hair => hair.IsRunning));
        Assert.DoesNotContain(graphic.facialHairRenderers, beard => beard.IsRunning);
        Assert.Equal(0, kit.GetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY).A);
        // Fetched while the body still exists; the step after Destroy gives the release a frame to
        // happen.
        var number = graphic.mainRenderer!.Material.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE)!;
        body.Destroy();
        game.Step();
        Assert.True(number.IsReleased);
    }

    /// <summary>
    /// The ink is the red channel of the text colour, so 0 goes with black. White paired with black
    /// still gives 1: one light colour does not make a light kit.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFF, 0x000000, 1)]
    [InlineData(0xFFFF99, 0xFFFF99, 0)]
    public void LetteringIsBlackOnlyOnALightKit(uint first, uint second, float ink) =>
        Assert.Equal(
            ink,
            PlayerGraphic.TextColorOn(Wardrobe.Kit(KitPattern.Plain, Color.Hex(first), Color.Hex(second))).R
        );

    [Fact]
    public void TheHeadFollowsATargetByFortyDegreesAtMost()
    {
        var animator = figure.Animator.animator;
        // The target lies 135 degrees off forward, far beyond the limit, so the head has to rest
        // between 38 and 42. The look is set anew before each step, and the draw callback asks for
        // the skin matrices in each frame.
        for (var frame = 0; frame < 300; frame++)
        {
            figure.Animator.SetLook(Clock.UnscaledDelta, new Vector3(9, 0, -9), weight: 1);
            game.Host.Step(draw: () => animator.SkinMatrices());
        }
        Assert.Equal(40, Vector3.SignedAngle(Vector3.Forward, animator.Bone(nameof(Bones.Head)).Forward.Flat), 2f);
    }

    [Fact]
    public void TheKeepersHandsCloseOnTheBallAndAChangeOfMindTakesOverMidway()
    {
        var (hands, hand) = (figure.Animator.GKIKController, figure.Animator.animator.Bone(nameof(Bones.LeftHand)));
        figure.Animator.SetBool(IsHoldingBall, true);
        hands.LerpTo(1);
        game.Play(0.5f);
        Assert.InRange(
            Vector3.Distance(hand.Position, figure.Animator.BallPosition(PlayerBallPoint.Situation.GK)),
            0.11f,
            0.18f
        );

        // Turned round after only three frames. The comparison at the end is exact, so the blend
        // must land on 0.5, and a leftover pull towards 0 would show.
        hands.LerpTo(0);
        game.Step(3);
        hands.LerpTo(0.5f);
        game.Play(0.5f);
        Assert.Equal(0.5f, hands.GetFloat());
    }

    private bool Hit(PlayerAnimatorVariable asked, out PlayerAnimatorVariable clip) =>
        figure.Animator.PlayBallHitAnimation(Vector3.Forward, asked, out clip, ballHoldTime: -10, disableVolley: false);
}
