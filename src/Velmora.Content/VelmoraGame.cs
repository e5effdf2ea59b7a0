namespace Velmora.Content;

/// <summary>The table of contents of the whole game.</summary>
public static class VelmoraGame
{
    public const string Title = "Velmora Football";

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddResource(
            GameInput.ActionsPath,
            () => new ActionCollection(ContentFile.Read<ActionDocument>(GameInput.ActionsFile))
        );
        Clubs.ClubDatabase.Register(catalog);
        Kits.KitMaterials.Register(catalog);
        Screens.Match.MatchMode.Register(catalog);
        Grounds.MatchGrounds.Register(catalog);
        Match.MatchTuning.Register(catalog);
        Players.PlayerTemplates.Register(catalog);
        Presentation.ToolScenes.Register(catalog);
        Sounds.SoundLibrary.Register(catalog);
        Scenes.Services.Register(catalog);
        Shell.ShellScenes.Register(catalog);
        Shooting.ShootingScenes.Register(catalog);
        return catalog;
    }
}
