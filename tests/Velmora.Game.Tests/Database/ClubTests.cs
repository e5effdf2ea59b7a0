/*
 * Checks the shipped clubs as a set, then what a match makes of them and how a faulty club file is
 * reported. LoadTeams hands out one shared list, so a match has to number and assign clones, or
 * one match would leave its marks on the next. The fault tests work on a ClubFile read afresh from
 * disk and so do not touch that list.
 */
using Shared.Responses;
using Velmora.Content;
using Velmora.Content.Scenes;
using Velmora.Data;
using Velmora.Database;

namespace Velmora.Game.Tests.Database;

public sealed class ClubTests : IDisposable
{
    private readonly TestGame game = new(VelmoraGame.CreateCatalog().AddScene("Empty", () => { }), "Empty");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThereIsAClubForEveryFormationFromStrugglersToChampions()
    {
        var clubs = DatabaseService.LoadTeams();

        Assert.Same(clubs, DatabaseService.LoadTeams());
        // Comparing the sorted lists rules out both a formation without a club and two clubs with
        // the same one.
        Assert.Equal(FormationRules.Forms.Keys.Order(), clubs.Select(club => club.Formation).Order());
        Assert.InRange(clubs.Min(club => club.Overall), 58, 62);
        Assert.InRange(clubs.Max(club => club.Overall), 84, 88);
        Assert.Distinct(clubs.SelectMany(club => club.Players).Select(player => player.Name));
    }

    [Fact]
    public void AClubsTwoKitsAndItsKeepersAreEasyToTellApart()
    {
        foreach (var club in DatabaseService.LoadTeams())
        {
            var (home, away) = (club.HomeKit, club.AwayKit);
            foreach (
                var (one, other) in new[]
                {
                    (home.Color1, away.Color1),
                    (home.Color1, home.GKColor1),
                    (away.Color1, away.GKColor1),
                }
            )
                Assert.True(Vector4.Distance(one.ToVector(), other.ToVector()) > 0.4f, club.TeamName);
        }
    }

    [Fact]
    public void NoHomeKitClashesWithAnyAwayKit()
    {
        // Every pairing is tried, a club against itself included, because any club may be host to
        // any other.
        foreach (var host in DatabaseService.LoadTeams())
        foreach (var guest in DatabaseService.LoadTeams())
            Assert.True(
                Vector4.Distance(host.HomeKit.Color1.ToVector(), guest.AwayKit.Color1.ToVector()) > 0.45f,
                $"{host.TeamName} against {guest.TeamName}"
            );
    }

    [Fact]
    public void AMatchNumbersClonesAndLeavesTheDatabaseAlone()
    {
        var club = DatabaseService.LoadTeams()[3];
        // The same club on both sides is the hardest case: without clones, the two teams would
        // share their players.
        var request = new MatchCreateRequest(club, club);
        var (home, away) = (request.GetTeam(false), request.GetTeam(true));

        // Numbers run on from the home side to the away side, 0 to 10 and then 11 to 21.
        Assert.Equal(Enumerable.Range(0, 22), home.Players.Concat(away.Players).Select(player => player.id));
        Assert.All(club.Players, player => Assert.Equal((0, club), (player.id, player.team)));
        Assert.Equal(club.Players.Select(Summary), away.Players.Select(Summary));
        Assert.False(home.Players[2].IsSame(away.Players[2]));
        // Kits are shared with the database and not cloned, so changing one during a match would
        // change the club itself.
        Assert.Same(club.HomeKit, away.HomeKit);
        // The away player at index 2 has id 13, and a further clone starts again from 0 instead of
        // keeping it.
        Assert.Equal(0, away.Players[2].Clone(home).id);
        Assert.Throws<ArgumentException>(() => new MatchCreateRequest(club, new TeamEntry()));

        static object Summary(PlayerEntry player) => (player.Name, player.Position, player.Overall, player.HairStyles);
    }

    [Fact]
    public void AFaultyClubIsReportedWithItsFileAndField()
    {
        var name = ClubDatabase.FileNames.First();
        var club = ContentFile.Read<ClubFile>(name);

        Assert.Contains($"{name}, at $.players:", FaultOf(club with { Players = club.Players[1..] }));
        Assert.Contains("$.formation", FaultOf(club with { Formation = Formations.ParametersCount }));
        // This changes the player in place, so the fault is still there for the last check. That
        // check then has two faulty players and expects the message to name the one with the lower
        // index.
        club.Players[4].passing = 101;
        Assert.Contains("$.players[4]", FaultOf(club));
        club.Players[2].height = 18;
        Assert.Contains("$.players[2].height", FaultOf(club));

        string FaultOf(ClubFile faulty) => Assert.Throws<ContentException>(() => faulty.ToEntry(name)).Message;
    }
}
