/*
 * Checks the arithmetic behind tuned positions, through passes and skills. Each test replaces the
 * tuning values that matter with round numbers or flat curves, so that the expected result can be
 * worked out by hand.
 */
using Velmora.Data;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Tactics;

namespace Velmora.Game.Tests.Match;

public sealed class TuningRuleTests : MatchTest
{
    [Theory]
    [InlineData(0.5f, 0, 40)]
    [InlineData(1, 0, 61)]
    [InlineData(0, 0, 8)]
    [InlineData(0.5f, 0.5f, 65)]
    public void ASlotMovesWithTheSliderAndTowardsTheBall(float slider, float towardsBall, float x)
    {
        var tactics = Side(Home).Team.TeamTactics;
        var shape = tactics.GetTacticSettings(TacticPresetTypes.Balanced, TeamBehaviour.Attacking);
        var slot = FormalPositioning.Current.GetPosition(Positions.CM).VerticalPlacement;
        // This solves slot + d * (1 - slot) = 0.4 for the dispersion d, so the middle slider puts
        // the player at 40 on a pitch 100 long, whatever placement the data gives the slot.
        tactics.verticalDispersion = (0.4f - slot) / (1 - slot);
        tactics.sliderPowerCurveByDistanceToTarget = Constant(1);
        (shape.DefenceAttackSlider, shape.VerticalSuppress, shape.StayCloseToBallVertically) = (slider, 0, 0);
        shape.DefenceAttackSliderAddByBallProgress = Constant(0);
        // At 0.5 the point goes halfway to the ball at (90, 10): x from 40 to 65 and z from 30 to
        // 20.
        shape.PlayCloseToBallByBallProgressCurve = Constant(towardsBall);

        var point = tactics.GetFieldPosition(
            Positions.CM,
            TacticPresetTypes.Balanced,
            TeamBehaviour.Attacking,
            ballProgress: 0.9f,
            fieldXLength: 100,
            fieldYLength: 60,
            new Vector3(90, 0, 10),
            markingTarget: null,
            Manager.goalNet1
        );

        Assert.Equal(x, point.X, 0.01f);
        Assert.Equal(30 - 20 * towardsBall, point.Z, 0.01f);
    }

    [Fact]
    public void AThroughPassIsDrawnToTheGoalBeforeAndAfterTheRunIsAdded()
    {
        ThroughtPassOption option = new()
        {
            Name = "In behind",
            ToTargetGoalNetOnXAxis = 0.5f,
            TakerVelocityMultiplier = 2,
            ToAttackMultiplier = 0.5f,
        };

        // On x, 60 goes halfway to the goal at 100, giving 80, then two velocities make 82, and
        // halfway again gives 91. On z the first pull does not apply: 10 becomes 14, then 24.
        var point = new ThroughtPassPoint(option, new(60, 0, 10), new(1, 0, 2), new(100, 0, 34));

        Assert.Equal(new Vector3(91, 0, 24), point.Position);
    }

    /// <summary>
    /// The halves are 62.5 and 37.5. The first row rules out rounding up to 63, the second rules
    /// out cutting down to 37.
    /// </summary>
    [Theory]
    [InlineData(0.625f, 62)]
    [InlineData(0.375f, 38)]
    public void AHalfPointOfSkillGoesToTheEvenNeighbour(float curveValue, int skill) =>
        Assert.Equal(skill, MatchPlayer.ModifySkill(50, Constant(curveValue)));

    /// <summary>
    /// A single key makes the curve give the same value at every input.
    /// </summary>
    private static KeyframeCurve Constant(float value) => KeyframeCurve.Linear((0, value));
}
