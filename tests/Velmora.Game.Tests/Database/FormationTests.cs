/*
 * Checks the formation tables and the folding of position variants such as CB_L into a base
 * position such as CB. Positions are bit flags, so one value may hold several spots, and zero
 * holds none.
 */
using Velmora.Data;
using static Velmora.Data.Positions;

namespace Velmora.Game.Tests.Database;

public class FormationTests
{
    [Fact]
    public void EveryFormationPutsElevenPlayersOnDifferentSpotsWithTheKeeperFirst()
    {
        // Leaves out the highest value, ParametersCount, which has no formation and is the failing
        // case of the next test.
        foreach (var formation in Enum.GetValues<Formations>()[..^1])
        {
            var slots = FormationRules.GetTeamFormation(formation).Positions;
            Assert.Equal((11, 11, GK), (slots.Length, slots.Distinct().Count(), slots[0]));
            // The second character of a formation's name is its number of defenders, so a 4 there
            // calls for four slots from the back line.
            Assert.Equal(
                formation.ToString()[1] - '0',
                slots.Count(slot => (LB | RB | CB | CB_L | CB_R).HasFlag(slot))
            );
        }
    }

    [Fact]
    public void AnUnknownFormationIsNamedInTheError()
    {
        var failure = Assert.Throws<NotImplementedException>(() =>
            FormationRules.GetTeamFormation(Formations.ParametersCount)
        );
        Assert.Equal("Formation is not implemented: ParametersCount", failure.Message);
    }

    [Theory]
    [InlineData(CB_R, CB, None)]
    [InlineData(AMF_L, AMF, None)]
    [InlineData(LW, LW, LW)]
    [InlineData(CB, CB, CB | CB_R | CB_L)]
    [InlineData(ST, ST, ST | ST_L | ST_R)]
    [InlineData(None, GK, GK)]
    [InlineData(CB_L | CM, CB_L | CM, None)]
    public void VariantsFoldIntoABasePositionAndOnlyThatUnfolds(
        Positions position,
        Positions folded,
        Positions unfolded
    )
    {
        // An empty position folds to the keeper, while a mix such as CB_L | CM comes back
        // unchanged and unfolds to nothing.
        Assert.Equal(folded, PositionRules.GetBasePosition(position));
        Assert.Equal(unfolded, PositionRules.GetPositions(position));
    }

    private const Positions None = 0;
}
