using Velmora.Events;
using Velmora.MatchEngine.Events;

namespace Velmora.MatchEngine.Tactics;

/// <summary>The computer's manager, who weighs possession, strength and the score once a second.</summary>
public sealed class AIManagerHandler : IManager
{
    private const float UPDATE_TIME_OFFSET = 1;
    private const int PresetCount = (int)TacticPresetTypes.ParameterCount;

    public readonly GameTeam gameTeam;
    public readonly GameTeam opponent;

    /// <summary>True for the away side.</summary>
    public readonly bool homeOrAway;

    private readonly IManagerBehaviour[] managerBehaviours;
    private float nextChange;

    public AIManagerHandler(bool homeOrAway, GameTeam gameTeam, GameTeam opponent)
    {
        (this.homeOrAway, this.gameTeam, this.opponent) = (homeOrAway, gameTeam, opponent);
        managerBehaviours = [new ConsiderPossessioning(this), new OverallCheck(this), new ScoreCheck(this)];
    }

    public void Run()
    {
        if (Clock.Time < nextChange)
            return;
        nextChange = Clock.Time + UPDATE_TIME_OFFSET;

        var offensiveness = 0f;
        foreach (var behaviour in managerBehaviours)
            offensiveness += behaviour.GetOffensiveness();
        var boldness = Scalar.RoundToInt(offensiveness / managerBehaviours.Length * PresetCount);

        // Past the boldest plan a lookup would fall back to the first, and a side far behind would park the bus.
        var preset = (TacticPresetTypes)Math.Clamp(boldness, 0, PresetCount - 1);
        if (preset == gameTeam.Team.TacticPresetType)
            return;
        gameTeam.Team.TacticPresetType = preset;
        EventManager.Trigger(new TeamChangedTactic(gameTeam, preset));
    }
}
