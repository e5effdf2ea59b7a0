using Velmora.Data;
using static Velmora.Data.Positions;

namespace Velmora.Game.Tests.Database;

public class FormationTests
{
    [Fact]
    public void EveryFormationPutsElevenPlayersOnDifferentSpotsWithTheKeeperFirst()
    {
        foreach (var formation in Enum.GetValues<Formations>()[..^1])
        {
            var slots = FormationRules.GetTeamFormation(formation).Positions;
            Assert.Equal((11, 11, GK), (slots.Length, slots.Distinct().Count(), slots[0]));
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
    [InlineData(CB_R, CB, 0)]
    [InlineData(AMF_L, AMF, 0)]
    [InlineData(LW, LW, 262144)]
    [InlineData(CB, CB, 112)]
    [InlineData(ST, ST, 7340032)]
    [InlineData((Positions)0, GK, 2)]
    [InlineData(CB_L | CM, CB_L | CM, 0)]
    public void VariantsFoldIntoABasePositionAndOnlyThatUnfolds(Positions position, Positions folded, int unfolded)
    {
        Assert.Equal(folded, PositionRules.GetBasePosition(position));
        Assert.Equal(unfolded, (int)PositionRules.GetPositions(position));
    }
}
