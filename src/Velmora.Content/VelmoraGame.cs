namespace Velmora.Content;

/// <summary>The table of contents of the whole game.</summary>
public static class VelmoraGame
{
    public const string Title = "Velmora Football";

    public static Catalog CreateCatalog()
    {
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
