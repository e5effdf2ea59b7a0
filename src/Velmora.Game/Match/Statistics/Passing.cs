/*
 * Counts passes when they are played and judges them at the next touch that controls the ball. The
 * passer is remembered between the two events, and crosses are handled exactly like passes. The
 * percentages are refreshed only on control, so a pass still on its way doesn't lower them yet.
 */
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine.Statistics;

/// <summary>Passes and crosses. One is complete when the passer's side is the next to control the ball.</summary>
public sealed class Passing : AbstractPlayerStatistics
{
    public readonly int[] SuccesfulPasses = new int[Sides];
    public readonly int[] Passes = new int[Sides];
    public readonly int[] PassingPercentage = new int[Sides];
    public readonly Dictionary<int, int> PlayerPassing;
    public readonly Dictionary<int, int> PlayerSuccesfulPasses;

    private PlayerBase? passer;

    public Passing(int[] players)
    {
        (PlayerPassing, PlayerSuccesfulPasses) = (InitList<int>(players), InitList<int>(players));
        Listen<PlayerPassEvent>(OnPass);
        Listen<PlayerCrossEvent>(OnPass);
        Listen<PlayerControlBallEvent>(OnControl);
    }

    private void OnPass(AbstractPlayerEvent pass)
    {
        // A second pass before anyone controls the ball replaces the first passer, whose pass then
        // stays an attempt.
        passer = pass.Player;
        Log.Info($"Process Pass: {IdOf(passer)}");
        if (Count(passer, Passes, PlayerPassing))
            return;
        Log.Error("Pass failed.");
        Log.Error($"Passer id : {IdOf(passer)}");
        foreach (var id in PlayerPassing.Keys)
            Log.Error($"{id}");
    }

    private void OnControl(PlayerControlBallEvent control)
    {
        // With no pass pending the passer is null, the teams differ and nothing is counted.
        if (passer?.GameTeam == control.Player.GameTeam && !Count(passer, SuccesfulPasses, PlayerSuccesfulPasses))
            return;
        // 7 completed out of 9 gives 77.8, shown as 78. A side without passes gets 0 instead of a
        // division by zero.
        for (var side = 0; side < Sides; side++)
            PassingPercentage[side] =
                Passes[side] == 0 ? 0 : Scalar.RoundToInt(SuccesfulPasses[side] * 100f / Passes[side]);
        passer = null;
    }
}
