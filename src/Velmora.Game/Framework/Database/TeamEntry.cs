using Velmora.Data;

namespace Velmora.Database;

/// <summary>A club: its name, crest, kits, formation and eleven players.</summary>
public class TeamEntry : ICloneable
{
    public const int SquadSize = 11;

    public string TeamName = "New Team";
    public LogoEntry TeamLogo = new();
    public KitEntry HomeKit = new();
    public KitEntry AwayKit = new();

    /// <summary>In the order of the formation's slots, the goalkeeper first.</summary>
    public PlayerEntry[] Players = [];

    public Formations Formation;

    /// <summary>Set once the club's file has passed its checks; a clone starts without it.</summary>
    public bool IsValid;

    /// <summary>The team's rating. An empty slot counts as a player rated 0.</summary>
    public int Overall => Scalar.RoundToInt(Players.Sum(player => player.Overall) / (float)SquadSize);

    public KitEntry GetKit(bool isAwayKit) => isAwayKit ? AwayKit : HomeKit;

    /// <summary>A copy with players of its own, which shares the crest and the kits.</summary>
    public virtual object Clone()
    {
        var copy = new TeamEntry
        {
            TeamName = TeamName,
            TeamLogo = TeamLogo,
            HomeKit = HomeKit,
            AwayKit = AwayKit,
            Formation = Formation,
        };
        copy.Players = [.. Players.Select(player => player.Clone(copy))];
        return copy;
    }
}
