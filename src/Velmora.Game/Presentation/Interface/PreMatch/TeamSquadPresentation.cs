/*
 * Turns a list of players into line-up members and shows them as pooled rows. The static
 * PlayersToSquadMembers overloads both end in LineUp, which settles each player's position and
 * kit; the array then goes to SetSquadMembers, which passes it to the pool.
 */
using Velmora.Data;
using Velmora.Database;
using Velmora.Loaders;

namespace Velmora.UI;

/// <summary>A player in a line-up.</summary>
public sealed record TeamSquadMember(PlayerEntry player, Positions position, KitEntry? kit) : IUnique<TeamSquadMember>
{
    /// <summary>
    /// Compares by reference, because a record's own equality would take two members with equal
    /// values for the same one.
    /// </summary>
    public bool IsSame(TeamSquadMember other) => ReferenceEquals(this, other);
}

/// <summary>A line-up, one row for each player.</summary>
public sealed class TeamSquadPresentation : Panel
{
    public required Template squadPlayer;
    public required Transform holder;

    private StaticPool<TeamPresentationSquadPlayer, TeamSquadMember> pool =>
        field ??= new(squadPlayer, holder, updateCurrentsWhenSet: false);

    /// <param name="kitSelection">True for the away kit.</param>
    public static TeamSquadMember[] PlayersToSquadMembers(
        PlayerEntry[] players,
        Formations formation,
        TeamEntry? team,
        bool kitSelection
    ) => LineUp(players, FormationRules.GetTeamFormation(formation).Positions, team, kitSelection);

    /// <summary>Gives every player his own base position.</summary>
    public static TeamSquadMember[] PlayersToSquadMembers(PlayerEntry[] players, TeamEntry? team, bool kitSelection) =>
        LineUp(players, [], team, kitSelection);

    public Task SetSquadMembers(TeamSquadMember[] players) => pool.SetMembers(players);

    /// <summary>
    /// Slots are matched to players by index. A player past the last slot gets his own base
    /// position, so an empty array gives it to everybody. Without a team the kit is null.
    /// </summary>
    private static TeamSquadMember[] LineUp(PlayerEntry[] players, Positions[] slots, TeamEntry? team, bool awayKit) =>
        [
            .. players.Select(
                (player, slot) =>
                    new TeamSquadMember(
                        player,
                        slot < slots.Length ? slots[slot] : PositionRules.GetBasePosition(player.Position),
                        team?.GetKit(awayKit)
                    )
            ),
        ];
}
