/*
 * Checks how name tags share the screen by building their meshes directly and measuring the
 * projected height, so nothing has to be drawn.
 */
using Velmora.Content.Models;

namespace Velmora.Content.Tests.Models.Footballers;

public sealed class NameTagTests : IDisposable
{
    private static readonly Texture Word = new("Word", 4, 1, () => new byte[16]);

    private readonly TestGame game = new();
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANameGivesWayToATagThatMattersMoreAndReturnsWhenTheyPart()
    {
        // The verdict is farther away, at 21 against 20, yet it stays: rank decides, not distance.
        var (name, offside) = (TagAt(new Vector3(0, 0, 20)), TagAt(new Vector3(0.3f, 0, 21), isVerdict: true));
        game.Play(0.5f);
        Assert.Equal((0, true), (HeightOnScreen(name), HeightOnScreen(offside) > 0));

        name.Transform.Position = new Vector3(-15, 0, 60);
        game.Play(0.5f);
        // Depths of 60 and 21 must give the same height, so a tag's size on screen does not depend
        // on distance.
        Assert.Equal(HeightOnScreen(offside), HeightOnScreen(name), tolerance: 0.01f);
    }

    private static NameTag TagAt(Vector3 position, bool isVerdict = false) =>
        new SceneObject("Player").Child("Tag", position).Add(new NameTag { Sprite = Word, IsVerdict = isVerdict });

    private float HeightOnScreen(NameTag tag)
    {
        var mesh = new MeshBuilder();
        tag.Build(mesh, camera);
        float[] heights = [.. mesh.Vertices.ToArray().Select(corner => camera.WorldToScreen(corner.Position).Y)];
        // Max throws on an empty sequence, so a tag without vertices counts as height 0.
        return heights.Length == 0 ? 0 : heights.Max() - heights.Min();
    }
}
