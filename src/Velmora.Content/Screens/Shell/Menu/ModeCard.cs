/*
 * Holds the title, summary, picture and optional rules of each way to play, as fixed cards made
 * once for the whole program. LevelPages takes its header from the Stadium and Street titles.
 */
namespace Velmora.Content.Screens;

/// <summary>A way to play, as the menu and the loading screen present it.</summary>
internal sealed record ModeCard(string Title, string Summary, Texture Art, string Rules = "")
{
    /// <summary>
    /// The 108 is plain text, here and in Street, so it has to be changed by hand if the number of
    /// levels changes.
    /// </summary>
    public static ModeCard Stadium { get; } =
        new("Stadium", "108 levels of free kicks, targets and trick shots", ModeArt.Stadium);
    public static ModeCard Match { get; } =
        new("Full match", "Eleven a side, with the club of your choice", ModeArt.Match);
    public static ModeCard Street { get; } = new("Street", "The same 108 levels on a street court", ModeArt.Street);
    public static ModeCard Training { get; } = new("Training", "Practise any shot", ModeArt.Training);

    /// <summary>
    /// Only this card and Duel carry Rules; the others keep the empty default.
    /// </summary>
    public static ModeCard Tournament { get; } =
        new(
            "Tournament",
            "Eight enter, one wins",
            ModeArt.Tournament,
            "Win the quarter-final, the semi-final and the final to lift the cup. Each tie is five free kicks each, and five more after a draw."
        );

    public static ModeCard Duel { get; } =
        new(
            "Duel",
            "Shoot, then keep goal",
            ModeArt.Duel,
            "Five rounds against the computer. You shoot first, then keep goal: move your keeper with the buttons or the arrow keys."
        );
}
