namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    /// <summary>How a ball is played to a team-mate.</summary>
    public enum PassType
    {
        ShortPass,
        LongPass,
        ThroughtPass,
    }

    /// <summary>A pass that a player has decided on. The default value stands for "none found".</summary>
    public readonly record struct PassTarget(
        PassType PassType,
        string OptionName,
        Vector3 Position,
        PlayerBase ActualTarget,
        float PassPower
    )
    {
        public bool IsValid => !string.IsNullOrEmpty(OptionName);
    }

    /// <summary>A pass that is on, and how promising it is.</summary>
    public readonly record struct PassOption(
        PassType PassType,
        string OptionName,
        Vector3 Position,
        int Priority,
        PlayerBase Receiver,
        float Score
    );
}
