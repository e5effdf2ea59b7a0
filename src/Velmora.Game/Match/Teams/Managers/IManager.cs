namespace Velmora.MatchEngine.Tactics;

/// <summary>Whoever picks a side's game plan.</summary>
public interface IManager
{
    /// <summary>Called every frame of the match.</summary>
    void Run();
}

/// <summary>The manager of the user's side, who leaves the plan to the user.</summary>
public sealed class UserManager : IManager
{
    public void Run() { }
}

/// <summary>A game plan and how much a manager favours it.</summary>
public sealed record ManagerDecision(TacticPresetTypes tactic)
{
    public int Rate { get; set; }
}
