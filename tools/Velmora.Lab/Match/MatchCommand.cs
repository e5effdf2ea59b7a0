/*
 * Builds the match command, which plays matches one after another and reports each as soon as it
 * is over. Create sets an action that gathers the options into one Fixture and gives
 * MatchObserver.Play a copy for each match, with only the seed changed. Club and Level make the
 * options that exist once for each side.
 */
using System.CommandLine;
using Velmora.MatchEngine.Enums;

namespace Velmora.Lab.Match;

/// <summary>Plays computer against computer without a window, and reports each match's figures.</summary>
public static class MatchCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The first match's seed.", DefaultValueFactory = _ => 1 };
        Option<int> count = new("--count") { Description = "How many matches to play.", DefaultValueFactory = _ => 1 };
        var (home, away) = (Club("--home"), Club("--away"));
        var (homeLevel, awayLevel) = (Level("--home-level"), Level("--away-level"));
        Command command = new("match", "Plays matches, computer against computer.")
        {
            seed,
            count,
            home,
            away,
            homeLevel,
            awayLevel,
        };
        command.SetAction(given =>
        {
            var fixture = new Fixture(given.GetValue(seed), given.GetValue(home), given.GetValue(away))
            {
                HomeLevel = given.GetValue(homeLevel),
                AwayLevel = given.GetValue(awayLevel),
            };
            // Seeds rise by one, so --seed 7 --count 3 plays seeds 7, 8 and 9. A club left out
            // stays null in each copy, so it is drawn again for each match. A count of zero or
            // less plays nothing.
            for (var played = 0; played < given.GetValue(count); played++)
                Report.Line(MatchObserver.Play(fixture with { Seed = fixture.Seed + played }));
        });
        return command;
    }

    private static Option<int?> Club(string name)
    {
        Option<int?> club = new(name)
        {
            Description = "A club's index in the database; drawn from the seed if not given.",
        };
        club.Validators.Add(given =>
        {
            var clubs = ContentFile.NamesIn("clubs").Count();
            // Only a whole number outside the list is refused here; text that is no integer is
            // left to the option's own parsing.
            if (
                given.Tokens is [var token]
                && int.TryParse(token.Value, out var index)
                && (index < 0 || index >= clubs)
            )
                given.AddError($"{name} must be from 0 to {clubs - 1}.");
        });
        return club;
    }

    private static Option<AILevel> Level(string name) =>
        new(name) { Description = "That side's computer level.", DefaultValueFactory = _ => AILevel.Legendary };
}
