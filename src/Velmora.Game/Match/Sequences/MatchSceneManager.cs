/*
 * Gives each frame to at most one active scene. The scene that ran last is asked first and keeps
 * its turn until it reports Failed; then the array is searched in order. The walk to the dressing
 * room therefore wins such a search, but doesn't interrupt a celebration under way.
 */
using MatchEngine.MatchScenes.Implementations;

namespace MatchEngine.MatchScenes;

/// <summary>Runs whichever of the match's sequences is active.</summary>
public sealed class MatchSceneManager : IDisposable
{
    private readonly IMatchScene[] matchScenes = [new GoToDressingRoomScene(), new GoalCelebrationScene()];
    private IMatchScene? activeScene;

    public ESceneResult UpdateScenes()
    {
        if (activeScene?.Update() is { } goingOn and not ESceneResult.Failed)
            return goingOn;
        activeScene = null;
        foreach (var scene in matchScenes)
        {
            var result = scene.Update();
            if (result == ESceneResult.Failed)
                continue;
            activeScene = scene;
            return result;
        }
        return ESceneResult.Failed;
    }

    public void Dispose()
    {
        foreach (var scene in matchScenes)
            scene.Dispose();
    }
}
