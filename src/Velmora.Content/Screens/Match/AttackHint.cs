/*
 * Shows an arrow towards the goal that the user's side attacks, refreshed each frame from the
 * keeper's goal direction, and fades the plate out as playing time runs up to its limit.
 */
using Velmora.MatchEngine;

namespace Velmora.Content.Screens;

/// <summary>Tells the user which way his side plays, until the match is a few seconds old.</summary>
internal sealed class AttackHint : Component
{
    private const float SecondsOfPlay = 4;
    private const float FadeSeconds = 0.3f;

    public required FadeGroup fade;
    public required Picture leftArrow;
    public required Picture rightArrow;

    private float played;

    public static void Build(Element canvas)
    {
        // Just above the big scoreboard.
        var plate = canvas.Picture("Attack hint", Broadcast.LimePlate, Place.Bottom(276, 36, 118));
        plate.Text("You attack this way", TextStyle.Heading.Sized(22).In(Theme.Night), Place.Fill(36, 0, 36, 0));
        plate.Object.Add(
            new AttackHint
            {
                fade = plate.Object.Add(new FadeGroup { Alpha = 0, BlocksPointer = false }),
                leftArrow = plate.Icon(Icons.ArrowLeft, Place.Left(24, 24, 12), Theme.Night),
                rightArrow = plate.Icon(Icons.ArrowRight, Place.Right(24, 24, 12), Theme.Night),
            }
        );
    }

    protected override void OnUpdate()
    {
        // Without a match, or before the user's side has a player, nothing changes and the plate
        // keeps its starting alpha of 0.
        if (MatchManager.Current is not { UserTeam.GamePlayers: [{ } keeper, ..] } match)
            return;
        // Every camera watches from the same touch line.
        rightArrow.Enabled = keeper.GoalDirection.X > 0;
        leftArrow.Enabled = !rightArrow.Enabled;
        // Only time in play counts, so stoppages lengthen the hint's stay.
        played += match.IsPlaying ? Clock.Delta : 0;
        // Full until 3.7 seconds played, half at 3.85, gone at 4.
        fade.Alpha = Scalar.Clamp01((SecondsOfPlay - played) / FadeSeconds);
        // Switching itself off also ends these updates.
        Object.SetActive(fade.Alpha > 0);
    }
}
