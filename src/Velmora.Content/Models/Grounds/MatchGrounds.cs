/*
 * Registers the match stadium as a scene and the match balls as a resource, handing the catalog
 * the methods that build them.
 */
using Velmora.Graphics;
using Velmora.MatchEngine.Graphics.GraphicsModes;
using Velmora.Utilities;

namespace Velmora.Content.Models;

/// <summary>The stadium and the balls that a match loads.</summary>
public static class MatchGrounds
{
    public static void Register(Catalog catalog) =>
        catalog.AddScene(Stadium.SceneName, BuildScene).AddResource(GraphicLoaders.ResourcePath, CreateLoaders);

    /// <summary>
    /// The stadium is built under the root first, because ClubColours takes what Stadium.Build
    /// returns.
    /// </summary>
    private static void BuildScene()
    {
        var root = new SceneObject(Stadium.SceneName);
        root.Add(new ClubColours(Stadium.Build(root)));
    }

    private static GraphicLoaders CreateLoaders() =>
        new()
        {
            stadiumLoader = new()
            {
                stadiums = { Entries = [new(StadiumType.SmallStadium, new SceneReference(Stadium.SceneName))] },
            },
            ballLoader = new() { balls = { Entries = [.. BallLooks.ForMatches.Select(BallEntry)] } },
            renderLayer = Layers.World,
        };

    /// <summary>
    /// The key is the look's position in BallLooks.ForMatches, so reordering that list changes
    /// which ball a number stands for.
    /// </summary>
    private static AssetEntry<int, Template> BallEntry(BallLook look, int key) =>
        new(key, new(() => BallModel.TemplateOf(look)));
}
