/*
 * Builds the pause window, wires its buttons to LevelManager and leaves it hidden there as
 * PauseScreen; escape resumes play.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The pause: play on, start again or leave.</summary>
internal static class ShootingPause
{
    public static void Build(CanvasRoot canvas, LevelManager level)
    {
        var pause = canvas.Dialog("Pause screen", "Paused", 400, 404);
        var choices = pause.Card.Column("Choices", Place.Fill(36, 92, 36, 20));
        choices.MainButton("Resume", Place.Sized(height: 64), level.ResumeGame, Icons.Play).OnEscape();
        choices.Button("Restart", Place.Sized(height: 56), level.RestartGame, icon: Icons.Replay);
        choices.Button("Menu", Place.Sized(height: 56), level.PauseLoadHome, ButtonStyle.Quiet, Icons.Home);
        choices.Text(
            "Swipe up to the goal. Start lower and hold for height; let go to steer.",
            TextStyle.Body.Sized(18).In(Theme.Muted),
            Place.Sized(height: 76)
        );

        level.pauseCostText = pause.Root.Chip("Cost", Theme.Coin, "", Place.Centre(130, 44, y: -252));
        // The chip returns its label, so the parent is switched to hide the coin and plate as
        // well. With no LevelData, or a cost of 0, the pattern is false and the chip stays hidden.
        level.pauseCostText.Transform.Parent!.Object.SetActive(LevelData.Find() is { Cost: > 0 });
        level.PauseScreen = pause.Root.Object.Hidden();
    }
}
