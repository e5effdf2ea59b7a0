/*
 * Starts the game in the match scene and hands derived tests a simulated user who already stands
 * at "Select teams". KickOff leads on from there and returns once the match is running.
 */
using Velmora.Content;
using Velmora.Lab.Tour;
using Velmora.MatchEngine;
using Velmora.Progression;

namespace Velmora.Game.Tests.Presentation.Interface;

/// <summary>The shipped match mode, at its menu.</summary>
public abstract class MatchModeRun : IDisposable
{
    protected MatchModeRun()
    {
        // Field initialisers run before this body, so the game exists by the time the visitor
        // steps it.
        user = new Visitor(() => game.Step());
        user.WaitFor("Select teams");
    }

    protected readonly TestGame game = new(VelmoraGame.CreateCatalog(), SceneNames.Match);
    protected readonly Visitor user;

    public void Dispose() => game.Dispose();

    protected void Click(params string[] names) => Array.ForEach(names, user.Click);

    protected void WaitForKickOff() =>
        user.WaitUntil(() => Visitor.Sees("Player to Watch") && MatchManager.Current is not null);

    protected void KickOff()
    {
        Click("Play", "Kick off");
        WaitForKickOff();
    }
}
