/*
 * Checks that the match cameras keep the ball in the picture, move and zoom as they should, and
 * fade between cuts. The constructor builds the camera rig on an otherwise bare stage, with a
 * plain object for the ball, so a test steers the camera by moving that object and stepping the
 * game. CutTo makes the camera jump to its target, while steps without it let the camera follow.
 * AssertSeesBall turns the ball's place on the screen into a share of its size and is the common
 * measure of being in view.
 */
using Velmora.Content.Scenes;
using Velmora.Events;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Events;

namespace Velmora.Game.Tests.Presentation;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Transform ball;
    /// <summary>
    /// Filled by the build callback in the constructor, before any test body runs.
    /// </summary>
    private CameraSystem system = null!;

    public CameraTests()
    {
        Screen.Orientation = Orientation.Landscape;
        Stage.Build(() => system = MatchCameraRig.Build(new SceneObject("Cameras")));
        ball = new SceneObject("Ball").Transform;
        game.Step();
    }

    public static TheoryData<string> Presets => ["Broadcast", "Stadium", "StadiumHigh", "Tele", "Corner"];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Presets))]
    public void EachPresetKeepsTheBallInViewFromAboveTheNearStand(string preset)
    {
        game.Finish(system.SwitchCamera(preset));
        // The grid has columns every 13.625 m, nine from -2 to 107, and rows about 11.67 m apart.
        for (var x = -2f; x <= 107; x += 109 / 8f)
        for (var z = -1f; z <= 69; z += 70 / 6f)
        {
            AssertInView(new Vector3(x, 0.1f, z), margin: 0.06f);
            AssertInView(new Vector3(x, 6, z), margin: 0.06f);
            var eye = system.Transform.Position;
            // The nearer edge of view rises with distance behind the touchline: at z = -20 the eye
            // must be above 1 + 8.4 = 9.4 m. It is read after the cut to the high ball.
            Assert.True(eye.Y > 1 - 0.42f * eye.Z, $"The stand hides the pitch from {eye}.");
        }

        void AssertInView(Vector3 spot, float margin)
        {
            ball.Position = spot;
            // The cut takes away any lag from the previous spot, so only the preset's framing is
            // judged.
            system.CutTo(ball);
            game.Step();
            AssertSeesBall(margin);
        }
    }

    [Theory]
    [MemberData(nameof(Presets))]
    public void EachPresetKeepsUpWithALongBall(string preset)
    {
        game.Finish(system.SwitchCamera(preset));
        var (from, to) = (new Vector3(20, 0, 66), new Vector3(90, 0, 2));
        ball.Position = from;
        system.CutTo(ball);
        for (var share = 0f; share < 1; share += 1 / 200f)
        {
            // The height term peaks at 40 * 0.5 * 0.5 = 10 m halfway. With no cut inside the loop
            // the camera has to follow, hence the smaller margin.
            ball.Position = Vector3.Lerp(from, to, share) + Vector3.Up * 40 * share * (1 - share);
            game.Step();
            AssertSeesBall(margin: 0.03f);
        }
    }

    [Fact]
    public void ItJumpsAfterACutAndThenClosesInFasterTheFurtherItIs()
    {
        game.Finish(system.SwitchCamera("Tele"));
        system.ZoomMultiplier = 0.1f;
        system.CutTo(ball);
        game.Step();
        // The zoom is divided by 1 + ZoomMultiplier, here 1.1, and holds after a single step
        // because of the cut.
        Assert.Equal(((TeleCamera)system.CurrentCamera!).Zoom / 1.1f, system.camera.FieldOfView, 3);

        ball.Position = Vector3.Right * 9;
        game.Step();
        // Without a cut one step covers only a share of the way: 0.2 of 9 m, so 1.8 m.
        Assert.Equal(9 * 0.2f, system.Transform.Position.X, 3);
    }

    [Fact]
    public void ItStandsStillWithoutAPresetOrATargetAndSaysWhich()
    {
        List<bool> announced = [];
        EventManager.Subscribe<MatchCameraActiveEvent>(active => announced.Add(active is not null));
        system.SetTarget(ball);
        game.Step();
        var resting = system.Transform.Position;

        // No preset has this name: the name is kept, but the camera does not move with the ball.
        game.Finish(system.SwitchCamera("Blimp"));
        ball.Position = Vector3.Right * 50;
        game.Step();
        Assert.Equal(("Blimp", resting), (system.CurrentCameraType, system.Transform.Position));

        // With the target gone, even a valid preset leaves the camera where it rested.
        ball.Object.Destroy();
        game.Step();
        game.Finish(system.SwitchCamera("Tele"));
        game.Step();
        Assert.Equal(resting, system.Transform.Position);
        Assert.Equal([true, true, false], announced);
    }

    [Fact]
    public void TheFrozenPictureFadesWhilePausedAndEveryCutCallsBack()
    {
        var (transition, finished) = (CameraTransition.Required, 0);
        Clock.Scale = 0;
        transition.StartTransition(() => finished++);
        // Taken now because the next transition puts its own texture in the same image.
        var first = transition.rawImage.Sprite!.Texture!;
        game.Play(0.3f);
        Assert.InRange(transition.GetFloat(), 0.1f, 0.9f);

        transition.StartTransition(() => finished++);
        var second = transition.rawImage.Sprite!.Texture!;
        // The second cut began during the first fade, yet both callbacks must come; the first
        // texture is released by the first callback, the second only at its own end.
        game.PlayUntil(() => finished == 1);
        Assert.Equal((true, false), (first.IsReleased, second.IsReleased));

        game.PlayUntil(() => finished == 2);
        Assert.Equal((0, true), (transition.GetFloat(), second.IsReleased));
        Assert.Null(system.camera.Target);
    }

    private void AssertSeesBall(float margin)
    {
        // With a margin of 0.06 both coordinates must lie between 0.06 and 0.94 of the screen.
        var place = system.camera.WorldToScreen(ball.Position).AsVector2() / Screen.Size;
        Assert.True(
            Vector2.LessThanAll(Vector2.Abs(place - new Vector2(0.5f)), new Vector2(0.5f - margin)),
            $"A ball at {ball.Position} shows at {place}."
        );
    }
}
