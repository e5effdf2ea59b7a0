/*
 * Builds the catalog of resources by handing one instance to each part of the game, which adds its
 * own entries. The readers of content files are set first, then the input actions are added, then
 * the rest.
 */
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Content;

/// <summary>The table of contents of the whole game.</summary>
public static class VelmoraGame
{
    public const string Title = "Velmora Football";

    /// <summary>The readers of the game's content files, written when the game is built.</summary>
    public static IJsonTypeInfoResolver ContentFileReaders => ContentReaders.Default;

    public static Catalog CreateCatalog()
    {
        // Must come before anything reads a content file: the actions are read ahead just below,
        // and the player colours during the registration of kit materials.
        ContentFile.UseReaders(ContentFileReaders);
        var catalog = new Catalog();
        ContentFile.ReadAhead<ActionDocument>(GameInput.ActionsFile);
        catalog.AddResource(
            GameInput.ActionsPath,
            () => new ActionCollection(ContentFile.Read<ActionDocument>(GameInput.ActionsFile))
        );
        ClubDatabase.Register(catalog);
        KitMaterials.Register(catalog);
        MatchMode.Register(catalog);
        MatchGrounds.Register(catalog);
        MatchTuning.Register(catalog);
        PlayerTemplates.Register(catalog);
        ToolScenes.Register(catalog);
        SoundLibrary.Register(catalog);
        Services.Register(catalog);
        ShellScenes.Register(catalog);
        ShootingScenes.Register(catalog);
        return catalog;
    }
}
