/*
 * Adds a roll of the dice to the inherited run, which skips the marker check because ignoreChasing
 * is set.
 */
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Now and then a skilful player takes his marker on, however close he is.</summary>
public sealed class DribblingBehaviour(RunForwardWithBallBehaviour.ForwardCurve forwardCurve)
    : RunForwardWithBallBehaviour(forwardCurve, BewareMod.Risky, ignoreChasing: true)
{
    private static readonly KeyframeCurve chanceCurveByFieldProgress = KeyframeCurve.Eased(
        (0, 0),
        (0.5f, 0.1f),
        (0.75f, 0.2f),
        (1, 0.3f)
    );

    private static readonly KeyframeCurve chanceMultiplyCurveBySkill = KeyframeCurve.Eased(
        (50, 0),
        (70, 0.1f),
        (80, 0.2f),
        (90, 0.3f),
        (100, 0.4f)
    );

    public override bool Behave(bool isAlreadyActive)
    {
        // The roll is made only to start. Once active he is not asked again, or a small chance
        // would end the run almost at once.
        if (!Player.IsHoldingBall || !isAlreadyActive && !FanciesHisChances())
            return false;
        Player.CurrentAct = Acts.Dribbling;
        return base.Behave(isAlreadyActive: true);
    }

    private bool FanciesHisChances()
    {
        var skills = Player.MatchPlayer;
        // The weights add up to 1, which keeps flair on the 0 to 100 scale of the skill curve.
        // Skills of 85, 95 and 90 give 17 + 19 + 54 = 90, hence 0.3; at a field progress of 0.75
        // that is multiplied by 0.2, a chance of 0.06 per roll.
        var flair = 0.2f * skills.ActualTopSpeed + 0.2f * skills.ActualDribbleSpeed + 0.6f * skills.ActualBallKeeping;
        return Chance.Value
            < chanceMultiplyCurveBySkill.Evaluate(flair)
                * chanceCurveByFieldProgress.Evaluate(Player.PlayerFieldProgress);
    }
}
