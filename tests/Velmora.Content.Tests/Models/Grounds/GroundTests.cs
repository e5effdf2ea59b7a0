/*
 * Checks the scenery and shared looks of a match: stadium, crowd, shooting grounds, balls, kits,
 * colour tables and the choice of material by system. Stadium and ball loaders return tasks, which
 * game.Finish plays to their end, passing a failure on. Where something is unloaded, the tests
 * also look at what is released and what is left behind. VisualsOf finds a loaded scene's meshes
 * by the shader of their material.
 */
using System.Runtime.InteropServices;
using Shared.Responses;
using Velmora.Content.Models;
using Velmora.Data;
using Velmora.Events;
using Velmora.Graphics;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Graphics;
using Velmora.MatchEngine.Graphics.GraphicsModes;
using Velmora.UI;

namespace Velmora.Content.Tests.Models.Grounds;

public sealed class GroundTests : IDisposable
{
    private readonly TestGame game = new(VelmoraGame.CreateCatalog().AddScene("Empty", () => { }), "Empty");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStadiumsGoalsStandOnTheMatchsGoalLinesWithTheirNetsBehind()
    {
        game.Finish(GraphicLoaders.Current.stadiumLoader.LoadStadium(StadiumType.SmallStadium));

        // Bounds are local to each mesh, so they are brought into world space before the centres
        // are compared.
        var nets = VisualsOf(Stadium.SceneName, "Net")
            .Select(net => net.LocalBounds.Transformed(net.Transform.LocalToWorld));
        // The centres round to X -1 and 106, a metre beyond goal lines at 0 and 105. Sorting makes
        // the order in which the nets are found irrelevant.
        Assert.Equal(
            [(-1, 34), (106, 34)],
            nets.Select(net => (Scalar.RoundToInt(net.Centre.X), Scalar.RoundToInt(net.Centre.Z))).Order()
        );
    }

    [Fact]
    public void TheCrowdIsDressedForAMatchAndItsPictureGoesWithTheStadium()
    {
        game.Finish(GraphicLoaders.Current.stadiumLoader.LoadStadium(StadiumType.SmallStadium));
        var crowd = VisualsOf(Stadium.SceneName, "Crowd").First().Material;
        // Kept from before the match event, because the event has to replace it: the final check
        // wants this texture alive and the crowd's later one released, which a single texture
        // could not satisfy.
        var usual = crowd.MainTexture!;
        var clubs = DatabaseService.LoadTeams();

        var fixture = new UpcomingMatchEvent(new MatchCreateRequest(clubs[0], clubs[1]));
        EventManager.Trigger(new MatchDetailsEvent(new MatchManager.MatchDetails(fixture, false, false)));
        // Loading another scene takes the stadium away; the material held here still tells which
        // picture the crowd wore last.
        game.Finish(SceneDirector.LoadAsync("Empty").Task);

        Assert.Equal((false, true), (usual.IsReleased, crowd.MainTexture!.IsReleased));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSceneryStandsWhereFreeKicksAreTakenAndEachStageLooksItsOwn(bool street)
    {
        var root = new SceneObject("Ground");
        var stages = (street ? ShootingGrounds.Street(root) : ShootingGrounds.Stadium(root)).Stages;

        // Vertices up to 0.05 high pass, which leaves room for the ground itself. NaN fails each
        // range test, so a broken X is caught by a pattern of its own.
        Assert.DoesNotContain(
            root.AllInChildren<MeshVisual>()
                .SelectMany(visual =>
                    visual.Mesh!.Vertices.ToArray().Select(vertex => visual.Transform.TransformPoint(vertex.Position))
                ),
            point => point is { X: > -20 and < 20, Y: > 0.05f, Z: > -58 and < 5 } or { X: float.NaN }
        );
        Assert.Equal(3, stages.Length);
        Assert.Distinct(stages.Select(stage => stage.Grass));
        Assert.Distinct(stages.Select(stage => stage.FirstSmoke));
        // Pixel arrays compare by reference, so they are turned into text to compare their
        // contents. The frames of all stages go into one list, so no two may match even across
        // stages.
        Assert.Distinct(
            stages.SelectMany(stage => stage.FlagFrames).Select(frame => Convert.ToBase64String(frame.Pixels))
        );
    }

    [Fact]
    public void ABallsModelComesAndGoesAndAnUnknownOneLeavesNone()
    {
        var (loader, holder) = (GraphicLoaders.Current.ballLoader, new SceneObject("Holder").Transform);
        // Unloading must be harmless with no ball loaded, here and again in the doubled call
        // below.
        loader.UnloadBall();

        game.Finish(loader.LoadBall(2, holder));
        Assert.Same(loader.activeBall, Assert.Single(holder.Children).Object);
        loader.UnloadBall();
        loader.UnloadBall();
        // Gives the unloaded model a frame to leave the holder before the children are counted.
        game.Step();
        game.Finish(loader.LoadBall(99, holder));

        Assert.Empty(holder.Children);
        // The unknown number is still remembered as the active type, although no model goes with
        // it.
        Assert.Equal((null, 99), (loader.activeBall, loader.activeBallType));
    }

    [Fact]
    public async Task EachKitIsItsOwnersButTheRefereesShareOne()
    {
        var kits = InGameKitMaterial.Current;
        var white = kits.GetMaterial(Texture.White, Color.White, Color.Black);
        // The result is dropped on purpose: a second kit with other colours must leave the first
        // one's material as it was, which is why the first is checked only afterwards.
        kits.GetMaterial(SoftDot.Texture, Color.Black, Color.White);

        Assert.Equal(
            (Texture.White, Color.White, Color.Black),
            (
                white.GetTexture(ShaderInputs.MaskTexture),
                white.GetColor(ShaderInputs.FirstColor),
                white.GetColor(ShaderInputs.SecondColor)
            )
        );
        // The test plays no frames here, so the referee's material has to arrive without them.
        Assert.Same(await kits.GetRefereeMaterial(), await kits.GetRefereeMaterial());
    }

    [Fact]
    public void TheColourTablesFollowTheirNames()
    {
        // The last value of the enum is left out of the comparison.
        var tones = Enum.GetValues<SkinColor>()[..^1]
            .Select(skin => SkinColors.Current.GetColor(skin).Luminance)
            .ToList();

        // Distinct shortens the expected list when two tones are equally bright, so each tone must
        // be strictly darker than the one before.
        Assert.Equal(tones.Distinct().OrderDescending(), tones);
        Assert.True(BootColors.Current.GetColor(BootColor.White).Luminance > 0.9f);
        Assert.True(PlayerHairColors.Current.GetColor(HairColors.Orange) is { R: > 0.6f, B: < 0.3f });
        Assert.Equal(0, SockAccessoryColors.Current.GetColor(SockAccessoryColor.None).A);
    }

    [Fact]
    public void AMeshTakesTheFirstMaterialMeantForThisSystem()
    {
        // First throws on a system outside these three, so the test can run only on them.
        var here = new[] { OSPlatform.Linux, OSPlatform.Windows, OSPlatform.OSX }.First(
            RuntimeInformation.IsOSPlatform
        );
        var (usual, special, elsewhere) = (new Material(), new Material(), OSPlatform.Create("Elsewhere"));

        Assert.Same(usual, Chosen(new PlatformDependentMaterialSwitcher.MaterialEntry(elsewhere, special)));
        // The row for elsewhere is skipped, and of the two rows for this system the earlier one
        // wins.
        Assert.Same(special, Chosen(new(elsewhere, new()), new(here, special), new(here, new())));

        Material Chosen(params PlatformDependentMaterialSwitcher.MaterialEntry[] rows)
        {
            // The visual exists before the switcher is added, and its material is read without a
            // step, so the switcher has to act at once.
            var visual = new SceneObject("Item").Add<MeshVisual>();
            visual.Object.Add(new PlatformDependentMaterialSwitcher { defaultMaterial = usual, overrides = [.. rows] });
            return visual.Material;
        }
    }

    /// <summary>
    /// The named root must already be loaded. The shader filter runs only when the result is
    /// enumerated.
    /// </summary>
    private static IEnumerable<MeshVisual> VisualsOf(string rootName, string shader) =>
        Stage.Find(rootName)!.AllInChildren<MeshVisual>().Where(visual => visual.Material.Shader == shader);
}
