/*
 * Shows a plate that names the pass key while the user's player holds the ball at a restart. Build
 * makes the plate hidden and puts the component on the holder around it, so switching the plate
 * off leaves the component's own object active. OnUpdate then asks Waiting which restart it is,
 * and shows, words or hides the plate accordingly.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;

namespace Velmora.Content.Screens;

/// <summary>While a restart waits for the user's taker, names the key that takes it.</summary>
internal sealed class RestartHint : Component
{
    /// <summary>
    /// The same key and button stand under "Pass" in the pause screen's list of controls, written
    /// separately, so keep the two in step.
    /// </summary>
    private const string PassKey = "S";
    private const string PassButton = "A";

    public required SceneObject plate;
    public required Label key;
    public required Label words;

    public static void Build(Element canvas)
    {
        // Above the reminder of the way to attack, which shares the kick-off with it.
        var holder = canvas.Child("Restart hint", Place.Fill());
        var plate = holder.Picture("Restart plate", Broadcast.Plate, Place.Bottom(360, 44, 166));
        var cap = plate.KeyCap(PassKey, Place.Left(34, 30, 14));
        holder.Object.Add(
            new RestartHint
            {
                plate = plate.Object,
                key = cap.Object.AllInChildren<Label>().First(),
                words = plate.Text("", TextStyle.Heading.Sized(22), Place.Fill(60, 0, 14, 0)),
            }
        );
        plate.Object.SetActive(false);
    }

    /// <summary>
    /// Returns null when nobody holds the ball or the user doesn't control the holder. The order of
    /// the cases matters: the holder's own flags come first, then a ball on the centre spot means a
    /// kick-off, and the free kick is what remains.
    /// </summary>
    private static string? Waiting(MatchManager match) =>
        match.ball.HolderPlayer switch
        {
            null => null,
            var taker when !taker.GameTeam.IsPlayerInputControlled(taker) => null,
            { IsThrowHolder: true } => "the throw-in",
            { IsCornerHolder: true } => "the corner",
            { IsGoalKickHolder: true } => "the goal kick",
            _ when match.ball.Position.Flat == match.CentreSpot => "the kick-off",
            _ => "the free kick",
        };

    protected override void OnUpdate()
    {
        // The flags must equal WaitingForKickOff, not merely include it, and the match's input map
        // must be active, so the hint goes when another map takes over.
        var restart =
            MatchManager.Current is { MatchFlags: MatchStatus.WaitingForKickOff } match
            && GameInput.ActiveMap == GameInput.MatchEngineMap
                ? Waiting(match)
                : null;
        plate.SetActive(restart is not null);
        if (restart is null)
            return;
        // Any scheme but these two gets the keyboard's key.
        key.Text = GameInput.ActiveSchema is "Gamepad" or "XBoxController" ? PassButton : PassKey;
        words.Text = $"Pass to take {restart}";
    }
}
