/*
 * Checks cameras, trails and particles by their numbers, without looking at a picture. The camera
 * tests project points to the screen and back, and the others step the game frame by frame and
 * then measure the trail's mesh or count the particles. TestGame supplies the clock and the screen
 * they share.
 */
namespace Velmora.Platform.Tests.Graphics;

public sealed class VisualTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsPixelMeetsIt(bool orthographic)
    {
        var camera = new SceneObject("Eye").Add(new Camera { Orthographic = orthographic });
        camera.Transform.SetPose(new Vector3(3, 4, -5), Quaternion.Euler(20, 35, 0));
        // One to the right, two up and nine ahead of the camera, so the pixel must lie right of
        // and above the middle, with 9 as its depth.
        var point = camera.Transform.TransformPoint(new Vector3(1, 2, 9));

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(pixel.AsVector2());

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.Equal(9, pixel.Z, 3);
        // With a direction of length one, this is the point's distance from the ray.
        Assert.True(Vector3.Cross(point - ray.Origin, ray.Direction).Length() < 1e-3f);
    }

    [Fact]
    public void TheFieldOfViewSpansTheHeight()
    {
        var camera = new SceneObject("Eye").Add(new Camera { FieldOfView = 90 });
        // Half of 90 degrees has a slope of 1, so a point as high as it is far sits on the top
        // edge.
        Assert.Equal(Screen.Height, camera.WorldToScreen(new Vector3(0, 7, 7)).Y, 1);
    }

    [Fact]
    public void ATrailIsAsLongAsItsSecondsAndVanishesWithNone()
    {
        var camera = new SceneObject("Eye") { Transform = { Position = Vector3.Back * 10 } }.Add<Camera>();
        var trail = new SceneObject("Ball").Add(new TrailVisual { Seconds = 0.5f });
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Transform.Position += Vector3.Right * 20 * Clock.UnscaledDelta;
            game.Step();
        }
        // At 20 units a second, half a second leaves 10 units.
        Assert.InRange(Length(), 9.5f, 10.5f);

        trail.Seconds = 0;
        game.Step();
        Assert.Equal(0, Length());

        float Length()
        {
            var mesh = new MeshBuilder();
            trail.Build(mesh, camera);
            return mesh.Bounds.Size.X;
        }
    }

    [Fact]
    public void ParticlesComeAndGoWithoutTouchingTheGamesChance()
    {
        var expected = Chance.Value;
        // Restarting brings the random sequence back to its start, so the value read at the end
        // must equal the first unless the particles drew on it.
        game.Restart();
        var smoke = new SceneObject("Smoke").Add(new ParticleEmitter { PerSecond = 20, Seconds = 1 });

        game.Play(2);
        // 20 a second, each living one second, keep about 20 alive.
        Assert.InRange(smoke.Count, 19, 21);
        smoke.Emitting = false;
        game.Play(1.1f);

        Assert.Equal(0, smoke.Count);
        Assert.Equal(expected, Chance.Value);
    }
}
