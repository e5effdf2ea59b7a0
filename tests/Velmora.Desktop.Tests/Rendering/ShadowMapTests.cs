using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public sealed class ShadowMapTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // The camera stands at the origin looking along +z; a low sun throws a shadow twice as long as the caster is tall.
    [Theory]
    [InlineData(0, 10, 1, true)] // in the picture, whatever the sun does
    [InlineData(0, -3, 1, true)] // behind the camera, with its shadow thrown forwards into the picture
    [InlineData(0, -3, -1, false)] // behind the camera, with its shadow thrown further back
    [InlineData(30, 10, 1, false)] // far off to one side, with its shadow thrown along that side
    public void OnlyCastersWhoseShadowsReachThePictureAreDrawnIntoTheMap(
        float across,
        float ahead,
        float sunAhead,
        bool drawn
    )
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        game.Step();
        var caster = new Bounds(
            new Vector3(across - 0.3f, 0, ahead - 0.3f),
            new Vector3(across + 0.3f, 2, ahead + 0.3f)
        );
        var sunlight = Vector3.Normalize(new Vector3(0, -1, 2 * sunAhead));

        var view = new Viewpoint(camera, upsideDown: false);

        Assert.Equal(drawn, ShadowMap.CastsSeenShadow(view, caster, sunlight));
    }
}
