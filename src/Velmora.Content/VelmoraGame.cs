namespace Velmora.Content;

/// <summary>The table of contents of the whole game.</summary>
public static class VelmoraGame
{
    public const string Title = "Velmora Football";

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        return catalog;
    }
}
