using Velmora.Database.Rules;

namespace Velmora.Content.Scenes;

/// <summary>The clubs, in the order of their files' names, and the rules that rate their players.</summary>
public static class ClubDatabase
{
    public static IEnumerable<string> FileNames => ContentFile.NamesIn("clubs");

    public static void Register(Catalog catalog)
    {
        ContentFile.ReadAhead<PositionSkillRules>("position-ratings.json");
        ContentFile.ReadAhead<ClubFile>(FileNames.First());
        catalog.AddResource(
            PositionSkillRules.ResourcePath,
            () => ContentFile.Read<PositionSkillRules>("position-ratings.json")
        );
        foreach (var name in FileNames)
            catalog.AddResource(
                $"{DatabaseService.Folder}/{name}",
                () => ContentFile.Read<ClubFile>(name).ToEntry(name)
            );
    }
}
