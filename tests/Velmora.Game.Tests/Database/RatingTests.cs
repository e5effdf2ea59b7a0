/*
 * Checks how a player's Overall follows from the weights for his position, and a team's from its
 * players. PlayBy starts a game whose catalog supplies the given schemas, and it has to be running
 * before a rating is read. TeamOf then makes the team, and its players get their positions from
 * their slots.
 */
using Velmora.Data;
using Velmora.Database;
using Velmora.Database.Rules;

namespace Velmora.Game.Tests.Database;

public class RatingTests
{
    private const Positions Anywhere = Positions.ParametersCount - 1;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 0, 90)]
    [InlineData(60, 60, 50)]
    // With squared weights this would be 74.
    [InlineData(100, 50, 76)]
    public void ARatingLeansOnWhatThePositionAsksFor(int shootingWeight, int tacklingWeight, int expected)
    {
        using var game = PlayBy(Schema(Anywhere, shootingWeight, tacklingWeight));
        // Weights of 100 and 50 would give 63 as a plain mean, (9000 + 500) / 150, so the expected
        // 76 shows that the heavier one counts for more than its share. With no weight at all the
        // rating is 0.
        Assert.Equal(expected, TeamOf(new PlayerEntry { shooting = 90, tackling = 10 }).Players[0].Overall);
    }

    [Fact]
    public void EachSlotIsRatedByTheFirstSchemaThatCoversItsBasePosition()
    {
        using var game = PlayBy(Schema(Positions.CB, 0, 100), Schema(Positions.GK | Positions.CB, 100, 0));
        var players = TeamOf([.. Enumerable.Repeat(new PlayerEntry { shooting = 90, tackling = 10 }, 3)]).Players;

        // CB_L folds to CB, which both schemas cover, and the first one looks at tackling alone.
        // The keeper in slot 0 matches only the second, which looks at shooting.
        Assert.Equal((Positions.CB_L, 10), (players[2].Position, players[2].Overall));
        Assert.Equal(90, players[0].Overall);
        // The team was made without complaint: a position with no schema fails only when the
        // rating is read.
        Assert.Contains("LB", Assert.Throws<ContentException>(() => players[1].Overall).Message);
    }

    [Theory]
    [InlineData(11, 70)]
    [InlineData(10, 64)]
    public void ATeamIsRatedOverElevenSlotsHoweverManyAreFilled(int players, int expected)
    {
        using var game = PlayBy(Schema(Anywhere, 100, 0));
        // Ten players of 70 give 700 / 11, which rounds to 64; the empty slot counts as zero.
        Assert.Equal(expected, TeamOf([.. Enumerable.Repeat(new PlayerEntry { shooting = 70 }, players)]).Overall);
    }

    private static TestGame PlayBy(params SkillSchema[] schemas) =>
        new(
            new Catalog()
                .AddScene("Empty", () => { }, buildIndex: 0)
                .AddResource(
                    PositionSkillRules.ResourcePath,
                    () => new PositionSkillRules { PreferredSkillsForOverallCalc = schemas }
                )
        );

    /// <summary>
    /// Cloning turns one entry repeated in the input into separate players, each with its own
    /// position.
    /// </summary>
    private static TeamEntry TeamOf(params PlayerEntry[] players) =>
        (TeamEntry)new TeamEntry { Players = players }.Clone();

    private static SkillSchema Schema(Positions position, int shooting, int tackling)
    {
        var schema = new SkillSchema { position = position };
        // Clears every whole-number field, so that only the two weights set below can count.
        // Fields found on PlayerEntry can be set on a schema because it inherits them.
        foreach (var skill in typeof(PlayerEntry).GetFields().Where(field => field.FieldType == typeof(int)))
            skill.SetValue(schema, 0);
        (schema.shooting, schema.tackling) = (shooting, tackling);
        return schema;
    }
}
