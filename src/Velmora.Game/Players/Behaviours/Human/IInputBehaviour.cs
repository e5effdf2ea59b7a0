namespace Velmora.MatchEngine.Players.InputBehaviours;

/// <summary>Something the user can tell his player to do.</summary>
public interface IInputBehaviour
{
    /// <summary>Set by a press of the behaviour's button.</summary>
    bool IsTriggered { set; }

    /// <summary>Where the stick last pointed, on the pitch.</summary>
    Vector3 InputDirection { set; }
}
