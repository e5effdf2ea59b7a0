using Velmora.Data;
using Velmora.Database;

namespace Velmora.Content.Scenes;

/// <summary>A shirt's pattern, its two colours and the colour of its lettering.</summary>
public sealed record Strip(KitPattern Pattern, Color First, Color Second, Color Text);

/// <summary>What a club's ten outfield players and its goalkeeper wear in one match.</summary>
public sealed record ClubKit(Strip Outfield, Strip Keeper)
{
    public KitEntry ToEntry() =>
        new()
        {
            PreviewTexture = KitPictures.MaskOf(Outfield.Pattern),
            KitMaterial = KitMasks.Worn(Outfield.Pattern),
            Color1 = Outfield.First,
            Color2 = Outfield.Second,
            TextColor = Outfield.Text,
            GKKitMaterial = KitMasks.Worn(Keeper.Pattern),
            GKColor1 = Keeper.First,
            GKColor2 = Keeper.Second,
            GKTextColor = Keeper.Text,
        };
}

/// <summary>A club as its file in content/clubs describes it.</summary>
public sealed record ClubFile(
    string Name,
    Formations Formation,
    Crest Crest,
    ClubKit Home,
    ClubKit Away,
    PlayerEntry[] Players
)
{
    /// <summary>The club's record, or an error that names the file and the first field that is out of range.</summary>
    public TeamEntry ToEntry(string fileName)
    {
        if (Faults().FirstOrDefault() is { } fault)
            throw new ContentException($"content/{fileName}, at $.{fault}");
        var team = new TeamEntry
        {
            TeamName = Name,
            TeamLogo = Crest.ToEntry(Name),
            HomeKit = Home.ToEntry(),
            AwayKit = Away.ToEntry(),
            Formation = Formation,
            IsValid = true,
        };
        team.Players = [.. Players.Select(player => player.Clone(team))];
        return team;
    }

    private IEnumerable<string> Faults()
    {
        if (!FormationRules.Forms.ContainsKey(Formation))
            yield return $"formation: {Formation} is not a formation.";
        if (Players.Length != TeamEntry.SquadSize)
            yield return $"players: Expected eleven, not {Players.Length}.";
        foreach (var (slot, player) in Players.Index())
        {
            if (player.height is < 150 or > 210)
                yield return $"players[{slot}].height: Expected 150 to 210.";
            if (player.weight is < 45 or > 100)
                yield return $"players[{slot}].weight: Expected 45 to 100.";
            if (player.Skills().Any(skill => skill is < 0 or > 100))
                yield return $"players[{slot}]: Expected every skill to be 0 to 100.";
        }
    }
}
