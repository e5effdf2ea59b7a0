namespace MatchEngine.MatchScenes;

/// <summary>What a sequence made of one frame.</summary>
public enum ESceneResult
{
    /// <summary>It owns the frame, and the match does nothing more in it.</summary>
    BlockLogic,

    /// <summary>It ran, and the match goes on.</summary>
    FreeLogic,

    /// <summary>It is not active.</summary>
    Failed,
}

/// <summary>A moment that takes the players out of normal play, such as a goal celebration.</summary>
public interface IMatchScene : IDisposable
{
    ESceneResult Update();
}
