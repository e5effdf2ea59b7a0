/*
 * Drives the match through simulated keys and buttons and checks what the steered player does.
 * Hands turns a named control or a direction on the pitch into device input, the frames that
 * follow carry it to the player, and events, positions or active behaviours show the result. Most
 * tests run once per device. They usually begin with OnTheBall, which gives a player the ball and
 * confirms that the user steers him. Input set between two steps is only acted on once the game
 * runs, so a press must be followed by frames before anything is checked.
 */
using Velmora.Content.Scenes;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.Behaviours;
using Velmora.MatchEngine.Players.InputBehaviours;
using Velmora.MatchEngine.Tactics;

namespace Velmora.Game.Tests.Players;

/// <summary>Every control, from the device through the action map to the pitch.</summary>
public sealed class HumanControlTests : IDisposable
{
    private readonly TrainingGround ground = new TrainingGround(withUser: true).Cleared();

    public static TheoryData<DeviceKind> Devices => [DeviceKind.Keyboard, DeviceKind.Gamepad];

    private TestGame Game => ground.Game;
    private Ball Ball => ground.Ball;

    public void Dispose() => ground.Dispose();

    [Theory, MemberData(nameof(Devices))]
    public void ThePlayerRunsWhereTheStickPointsUnderEveryCamera(DeviceKind device)
    {
        var hands = new Hands(device);
        foreach (var camera in MatchCameraRig.Presets().Select(preset => preset.cameraName))
        foreach (var tilt in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
        {
            var player = OnTheBall(50, 34);
            // The switch must be over before the stick is pointed, because the direction is taken
            // through the camera in use.
            Game.Finish(CameraSystem.Required.SwitchCamera(camera));
            hands.Point(tilt);
            Game.Play(1.2f);

            var view = Camera.Main!;
            // Projects the player and a point just ahead of him, so their difference is his
            // heading as seen on screen. A dot product above 0.9 allows him to be about 25 degrees
            // off the tilt.
            var onScreen = view.WorldToScreen(player.Position + player.Direction) - view.WorldToScreen(player.Position);
            Assert.True(Vector2.Dot(onScreen.AsVector2().Normalized, tilt) > 0.9f, $"{camera}, {tilt}: {onScreen}");
            Assert.True(player.MoveSpeed > 3);
        }
    }

    [Theory, MemberData(nameof(Devices))]
    public void APassLeavesAtOnceAndReachesTheTeammateAimedAtWhoTakesOver(DeviceKind device)
    {
        var hands = new Hands(device);
        foreach (var aimedAt in (int[])[6, 7, 8])
        {
            // Clears the ground for each target, so that the last receiver and his ball do not
            // affect the next pass.
            ground.Cleared();
            var passer = OnTheBall(50, 34);
            // The three stand 14 to 16 away, straight ahead, square and diagonally behind. These
            // are multiples of 45 degrees, so the arrow keys can tell them apart as well as a
            // stick can.
            ground.Dummy(ground.Home[6], 66, 34);
            ground.Dummy(ground.Home[7], 50, 48);
            ground.Dummy(ground.Home[8], 39, 23);
            var receiver = ground.Home[aimedAt];
            receiver.MatchPlayer.ActualBallControl = 200;

            hands.Point(passer.Position, receiver.Position);
            hands.Tap(Hands.Pass);
            Game.PlayUntil(() => !passer.IsHoldingBall, withinSeconds: 0.37f);
            // Let go once the ball has left, or the held direction would steer whoever takes over.
            hands.Point(Vector2.Zero);
            Game.PlayUntil(() => receiver.IsHoldingBall, withinSeconds: 2.5f);
            // Control passes to the receiver a frame after he has the ball.
            Game.Step();
            Assert.Same(receiver, ground.Steered);
        }
    }

    [Theory, MemberData(nameof(Devices))]
    public void AThroughPassGoesAheadOfTheRunnerAndACrossThroughTheAir(DeviceKind device)
    {
        var hands = new Hands(device);
        var crosses = Heard<PlayerCrossEvent>();

        var runner = PlayTowards(Hands.ThroughPass);
        // The runner starts 10 ahead and 20 across, a yaw of about 27 degrees. Yaw grows towards
        // the far goal, so the ball must leave at least 4 degrees on that side of him.
        Assert.True(Ball.Velocity.Yaw > (runner.Position - Ball.Position).Yaw + 4);
        Assert.Empty(crosses);
        Game.PlayUntil(() => Ball.LastTouchedPlayer == runner, withinSeconds: 4);

        PlayTowards(Hands.CrossOrTackle);
        // The listener has heard both plays, so a single cross means that the through pass raised
        // none.
        Assert.Single(crosses);
        Game.PlayUntil(() => Ball.Position.Y > 1.5f, withinSeconds: 1);

        // Returns as soon as the ball is away, so that callers read its velocity at the start of
        // its flight.
        PlayerBase PlayTowards((Key, PadButton) button)
        {
            ground.Cleared();
            var passer = OnTheBall(50, 24);
            var receiver = ground.Dummy(ground.Home[9], 60, 44);
            hands.Point(passer.Position, receiver.Position);
            hands.Tap(button);
            Game.PlayUntil(() => !passer.IsHoldingBall, withinSeconds: 0.5f);
            hands.Point(Vector2.Zero);
            return receiver;
        }
    }

    [Theory, MemberData(nameof(Devices))]
    public void AShotGoesAtGoalAndIsNotReplacedByAPassPressedAfterIt(DeviceKind device)
    {
        var hands = new Hands(device);
        var (shots, passes) = (Heard<PlayerShootEvent>(), Heard<PlayerPassEvent>());
        OnTheBall(ground.Match.fieldEndX - 14, 34);
        ground.Dummy(ground.Home[6], 80, 50);

        hands.Tap(Hands.Shoot);
        // Pressed with no frame in between, so both are waiting when the player acts, and the
        // earlier shot must win.
        hands.Tap(Hands.Pass);
        Game.PlayUntil(() => shots.Count == 1, withinSeconds: 0.5f);

        Assert.True(Vector3.Angle(Ball.Velocity.Flat, Vector3.Right) < 30);
        Assert.Empty(passes);
    }

    [Theory, MemberData(nameof(Devices))]
    public void HoldingTackleHuntsTheHolderAndLettingGoDuringTheSlideEndsTheHunt(DeviceKind device)
    {
        var hands = new Hands(device);
        var slides = Heard<PlayerSlideTackleEvent>();
        var defender = OnTheBall(40, 34);
        var attacker = ground.Still(ground.Give(ground.Place(ground.Away[9], 50, 34)));
        defender.MatchPlayer.ActualTackling = 1000;
        defender.NextBehaviour = -1;

        // Held until the slide begins and released while it lasts. The two seconds after the ball
        // is freed outlast the slide, so a hunt that was still on would show as the active
        // behaviour.
        hands.Set(Hands.CrossOrTackle, down: true);
        Game.PlayUntil(() => slides.Count == 1, withinSeconds: 4);
        hands.Set(Hands.CrossOrTackle, down: false);
        Game.PlayUntil(() => !attacker.IsHoldingBall, withinSeconds: 0.5f);
        Game.Play(2);

        Assert.IsType<InputBlockRestBehaviour>(defender.ActiveBehaviour);
    }

    [Fact]
    public void LettingGoOfTackleDuringAPauseEndsTheHunt()
    {
        var hands = new Hands(DeviceKind.Keyboard);
        var defender = OnTheBall(20, 34);
        // The holder is 60 away, so after five frames the defender is still hunting and has had no
        // chance to slide.
        ground.Still(ground.Give(ground.Place(ground.Away[9], 80, 34)));
        hands.Set(Hands.CrossOrTackle, down: true);
        Game.Step(5);
        Assert.IsType<InputTackleBehaviour>(defender.ActiveBehaviour);

        hands.Tap(Hands.Pause);
        Game.Play(1);
        // The key comes up while the match is stopped, and the hunt must still be over once play
        // has gone on.
        hands.Set(Hands.CrossOrTackle, down: false);
        Game.Step(5);
        MatchPause.Pause();
        Game.Play(1);

        Assert.IsType<InputBlockRestBehaviour>(defender.ActiveBehaviour);
    }

    [Theory, MemberData(nameof(Devices))]
    public void ChangePlayerPicksTheBestPlacedButNeverTheKeeper(DeviceKind device)
    {
        var hands = new Hands(device);
        OnTheBall(60, 10);
        var near = ground.Place(ground.Home[2], 30, 34);
        ground.Place(ground.Home[3], 45, 60);
        ground.Dummy(ground.Home[0], 10, 34);
        // The keeper is 2 from the ball, the next man 18 and the third about 42. The keeper would
        // win on distance alone, so he has to be left out.
        Ball.ResetBall(new Vector3(12, 0, 34));

        hands.Tap(Hands.ChangePlayer);
        Game.Step(2);
        Assert.Same(near, ground.Steered);

        var presser = ground.Place(ground.Home[4], 70, 40);
        ground.Still(ground.Give(ground.Place(ground.Away[9], 80, 40)));
        // Waits until the computer has sent this man to tackle, since the change should then pick
        // him.
        Game.PlayUntil(() => presser.ActiveBehaviour is TryToTackleBehaviour, withinSeconds: 1);
        hands.Tap(Hands.ChangePlayer);
        Game.Step(2);
        Assert.Same(presser, ground.Steered);
    }

    [Theory, MemberData(nameof(Devices))]
    public void TacticsStepRoundAndPauseStopsTheMatch(DeviceKind device)
    {
        var hands = new Hands(device);
        var changes = Heard<TeamChangedTactic>();
        // All four taps are made before any frame runs, so none may be lost or merged. The third
        // step up comes round to ParkTheBus, and the step down returns to Offensive.
        foreach (var button in new[] { Hands.Bolder, Hands.Bolder, Hands.Bolder, Hands.Safer })
            hands.Tap(button);
        Game.Step(10);
        hands.Tap(Hands.Pause);
        Game.Step(2);

        // Counts only the user's team, as the other side may change its tactics too.
        Assert.Equal(
            [
                TacticPresetTypes.HighPressure,
                TacticPresetTypes.Offensive,
                TacticPresetTypes.ParkTheBus,
                TacticPresetTypes.Offensive,
            ],
            changes.Where(change => change.Team == ground.Match.GameTeam1).Select(change => change.TacticPreset)
        );
        Assert.True(MatchPause.IsPaused);
    }

    [Fact]
    public void AKeyPressedWhileHeIsDownMovesHimOnceHeIsUp()
    {
        var player = OnTheBall(50, 34);
        player.DisablePlayerForAWhile(0.5f);
        // The key goes down once, while he is out of play, and is never pressed again. He must
        // stand still at 0.45 seconds and run after 0.5 because it is still held.
        new Hands(DeviceKind.Keyboard).Point(Vector2.UnitY);

        Game.Play(0.45f);
        Assert.Equal(0, player.MoveSpeed);
        Game.Play(1);
        Assert.True(player.MoveSpeed > 3);
    }

    [Theory, MemberData(nameof(Devices))]
    public void EveryRestartWaitsForTheUserWhoCanTakeIt(DeviceKind device)
    {
        var (hands, match) = (new Hands(device), ground.Match);
        Action[] restarts =
        [
            () =>
            {
                (match.MatchFlags, match.whichTeamStarted) = (MatchStatus.Freeze, 1);
                Ball.ResetBall(match.CentreSpot);
                match.PrePositionTeamsForKickOff();
            },
            () => match.Foul(FoulType.ThrowIn, new Vector3(60, 0, 0), match.GameTeam1, Data.Positions.GK),
            () => match.Foul(FoulType.GoalKick, match.goalKickSpots[0].Position, match.GameTeam1, Data.Positions.GK),
            () => match.Corner(3),
        ];
        string[] named = ["the kick-off", "the throw-in", "the goal kick", "the corner"];
        var hint = Stage.Find("Restart hint")!.Transform.Children[0].Object;
        // Each of the four restarts is taken with both buttons, eight rounds in all, though the
        // hint names only the pass.
        foreach (var (restart, name) in restarts.Zip(named))
        foreach (var button in new[] { Hands.Pass, Hands.CrossOrTackle })
        {
            restart();
            Game.PlayUntil(() => match.MatchFlags == MatchStatus.WaitingForKickOff);
            // Aims 10 short of the centre spot. At the kick-off the ball lies on the spot itself,
            // and aiming there would give no direction.
            hands.Point(Ball.Position, match.CentreSpot + Vector3.Left * 10);
            Game.Play(1);
            // A whole second has gone by with the taker ready and a direction held, yet only a
            // button may start play.
            Assert.False(match.IsPlaying);
            Assert.Same(Ball.HolderPlayer, ground.Steered);
            Assert.Equal(
                [device == DeviceKind.Gamepad ? "A" : "S", $"Pass to take {name}"],
                hint.AllInChildren<Label>().Select(label => label.Text)
            );

            hands.Tap(button);
            Game.PlayUntil(() => match.IsPlaying, withinSeconds: 1);
            // Play has to last beyond the kick, and the hint has to be gone by then.
            Game.Play(0.5f);
            Assert.True(match.IsPlaying);
            Assert.False(hint.IsActive);
        }
    }

    [Fact]
    public void TheArrowFollowsHisPlayerAndGoesAtFullTime()
    {
        var player = OnTheBall(52, 34);
        var arrow = Stage.Find("InputPointer(Clone)")!.Transform.Children[0];
        Game.Play(1);
        // The arrow is compared on screen with a point 2 above the player's feet, and setting the
        // minutes to 90 then ends the match.
        var overHead = Camera.Main!.WorldToScreen(player.Position + Vector3.Up * 2);
        Assert.True(Vector2.Distance(overHead.AsVector2(), arrow.Position.AsVector2()) < 2);

        ground.Match.minutes = 90;
        Game.Step(2);
        Assert.False(arrow.Object.IsActive);
    }

    [Fact]
    public void APassHeWasRobbedOfIsNotPlayedTheNextTime()
    {
        var hands = new Hands(DeviceKind.Keyboard);
        var passer = OnTheBall(50, 34);
        var (behind, ahead) = (ground.Dummy(ground.Home[2], 35, 34), ground.Dummy(ground.Home[9], 65, 34));
        hands.Point(passer.Position, behind.Position);
        hands.Tap(Hands.Pass);
        Game.Step();
        // He loses the ball one frame after the pass back was pressed, before it is kicked. If
        // that pass were kept, his next kick would go to X 35 and the ball's X velocity would be
        // negative.
        passer.Struggle();
        Game.Play(2);

        OnTheBall(50, 34);
        hands.Point(passer.Position, ahead.Position);
        hands.Tap(Hands.Pass);
        Game.PlayUntil(() => !passer.IsHoldingBall, withinSeconds: 1);

        Assert.True(Ball.Velocity.X > 0);
    }

    /// <summary>
    /// Always uses Home[5], so tests place other players around him. The two frames let control
    /// move to him, and the check stops a test early if the user steers someone else.
    /// </summary>
    private PlayerBase OnTheBall(float x, float z)
    {
        var player = ground.Give(ground.Place(ground.Home[5], x, z));
        Game.Step(2);
        Assert.Same(player, ground.Steered);
        return player;
    }
}
