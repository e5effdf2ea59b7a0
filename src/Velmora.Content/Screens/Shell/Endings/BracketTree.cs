/*
 * Draws a knockout of eight entrants and repaints it from a TournamentScript. The constructor lays
 * the strokes, the places, the two cups and the names; Rounds exposes the places by round and
 * slot, and Show colours the rounds reached so far. Strokes and places both take their positions
 * from SpotOf, so they always meet. The winner of slots 2n and 2n + 1 moves on to slot n, which is
 * why slot / 2 serves both as the tie's number and as the next slot.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The tournament's draw: one half runs down from the top, the other up from the bottom, to the cup between.</summary>
internal sealed class BracketTree
{
    /// <summary>Colourless, to be tinted with each entrant's own colour.</summary>
    public static readonly Sprite Rival = Disc(Color.Hex(0xC4C4C4), Color.Hex(0x787878), Theme.White);
    public static readonly Sprite Empty = Disc(Theme.Steel, Theme.Raised, Theme.UnlitRim);
    public static readonly Sprite User = Disc(Theme.DeepLime, Theme.DeeperLime, Theme.Lime);

    private const float PlaceSize = 58;
    private const float ChampionSize = 104;
    private const float Spread = 480;

    /// <summary>By round, from the quarter-finals to the champion: the distance from the middle line.</summary>
    private static readonly float[] RoundHeights = [228, 162, 100, 0];

    /// <summary>
    /// Indexed by the entrant's position in the script's Names, so there must be at least as many
    /// colours as names.
    /// </summary>
    private static readonly uint[] Shirts =
    [
        0xFF5A64,
        0x46B8FF,
        0xFFA23D,
        0xC08BFF,
        0x3FE0D0,
        0xFF7AC8,
        0xF2D03B,
        0x8C9CFF,
    ];

    /// <summary>By round and slot: the two strokes that lead on from a place.</summary>
    private readonly Picture[][][] ways;
    /// <summary>
    /// The captions of the first round only, by slot.
    /// </summary>
    private readonly Label[] names;
    private readonly Picture cupAtStake;
    private readonly Picture cupWon;

    public BracketTree(Element sheet)
    {
        var tree = sheet.Child("Tree", Place.Top(Spread, 580, 86));
        tree.Rays(Place.Centre(380, 380), Theme.Gold.WithAlpha(0.5f));
        // Over is also the champion's index in RoundHeights, so round + 1 stays in range for each
        // round that has a way on, and the champion gets none.
        ways =
        [
            .. Enumerable.Range(0, TournamentScript.Over).Select(round => Each(round, slot => Way(tree, round, slot))),
        ];
        Rounds = [.. RoundHeights.Select((_, round) => Each(round, slot => Seat(tree, round, slot)))];
        cupAtStake = tree.Art("Cup", Prizes.GoldCup, Place.Centre(80, 80));
        cupWon = tree.Art("Cup won", Prizes.GoldCup, Place.Centre(124, 124, 124)).Hidden();
        names = Each(
            0,
            slot => Rounds[0][slot].Text("", TextStyle.Heading.Sized(22), Place.Centre(116, 28, 0, slot < 4 ? 47 : -47))
        );
    }

    public Picture[][] Rounds { get; }

    /// <summary>
    /// An entrant keeps one colour through the draw because it hangs on the name, not the slot. A
    /// name that is not among the entrants gives white.
    /// </summary>
    public static Color ColorOf(TournamentScript bracket, string name) =>
        Array.IndexOf(bracket.Names, name) is >= 0 and var entrant ? Color.Hex(Shirts[entrant]) : Theme.White;

    public void Show(TournamentScript bracket)
    {
        foreach (var (slot, name) in names.Index())
            name.Text = bracket.Names[slot];
        // Rounds up to and including the current one are painted: phase 1 repaints rounds 0 and 1.
        // Once the phase passes Final, the cap stops a further round from being asked for.
        for (var round = 0; round <= Math.Min(bracket.PhaseNumber, TournamentScript.Final); round++)
        for (var slot = 0; slot < Rounds[round].Length; slot++)
            ShowEntrant(bracket, round, slot);
        cupAtStake.Show(bracket.PhaseNumber < TournamentScript.Over);
        cupWon.Show(bracket.PhaseNumber == TournamentScript.Over);
    }

    private static T[] Each<T>(int round, Func<int, T> make) => [.. Enumerable.Range(0, SlotsIn(round)).Select(make)];

    /// <summary>
    /// Halves with each round: 8, 4, 2, 1.
    /// </summary>
    private static int SlotsIn(int round) => 8 >> round;

    private static Sprite Disc(Color top, Color bottom, Color rim) =>
        Sprite.Rounded(top) with
        {
            EndColor = bottom,
            Border = 3,
            BorderColor = rim,
        };

    private static Vector2 SpotOf(int round, int slot)
    {
        // The champion's round has one slot, and half of that is 0 in whole numbers; the floor of
        // 1 prevents a division by zero and puts the place at (0, 0). In round 0 there are four
        // per half, at x = -180, -60, 60 and 180.
        var perHalf = Math.Max(SlotsIn(round) / 2, 1);
        return new Vector2(
            ((slot % perHalf + 0.5f) / perHalf - 0.5f) * Spread,
            slot < perHalf ? RoundHeights[round] : -RoundHeights[round]
        );
    }

    /// <summary>Towards the middle line first, then across.</summary>
    private static Picture[] Way(Element tree, int round, int slot)
    {
        var (from, to) = (SpotOf(round, slot), SpotOf(round + 1, slot / 2));
        var corner = new Vector2(from.X, to.Y);
        return [StrokeTo(from), StrokeTo(to)];

        Picture StrokeTo(Vector2 end)
        {
            // The extra 5 gives each stroke its thickness and closes the corner. From (-180, 228)
            // to (-120, 162), the strokes measure 5 by 71 and 65 by 5.
            var (middle, size) = ((end + corner) / 2, Vector2.Abs(end - corner) + new Vector2(5));
            var stroke = tree.Picture("Line", Theme.Pill, Place.Centre(size.X, size.Y, middle.X, middle.Y));
            stroke.Color = Theme.Unplayed;
            return stroke;
        }
    }

    private static Picture Seat(Element tree, int round, int slot)
    {
        var (spot, size) = (SpotOf(round, slot), round == TournamentScript.Over ? ChampionSize : PlaceSize);
        var place = tree.Picture("Place", round == 0 ? Rival : Empty, Place.Centre(size, size, spot.X, spot.Y));
        place.Text(
            round == TournamentScript.Over ? "" : "?",
            TextStyle.Title.Sized(size * 0.58f).In(Theme.Muted),
            Place.Fill()
        );
        // Tag returns the label inside, so its parent is hidden to take the plate away too.
        // ShowEntrant finds that parent by the name "Tag".
        place.Tag("", Place.BottomRight(36, 28, -20, -6), Theme.White, Theme.Night).Box.Parent!.Hide();
        return place;
    }

    private void ShowEntrant(TournamentScript bracket, int round, int slot)
    {
        var (place, isUser) = (Rounds[round][slot], slot == bracket.Player1[round]);
        var isPlayed = round < bracket.PhaseNumber;
        // WinnerOf is compared with a slot of this same round, not of the next. Slots 4 and 5, for
        // example, both ask about tie 2.
        var isOut = isPlayed && bracket.WinnerOf(round, slot / 2) != slot;
        var color = isUser ? Theme.Lime : ColorOf(bracket, bracket.NamesOf(round)[slot]);
        // White leaves the user's sprite in its own colours, while the colourless rival sprite
        // needs the entrant's colour as tint.
        place.Color =
            isOut ? Theme.KnockedOut
            : isUser ? Theme.White
            : color;
        foreach (var label in place.Transform.Children.Select(child => child.Object.Get<Label>()).OfType<Label>())
            label.Color = isOut ? Theme.Muted : Theme.White;
        if (isPlayed && !isOut)
            Array.ForEach(ways[round][slot], stroke => stroke.Color = color);

        // The other ties are settled by a draw of numbers that no five kicks could give, so only the user's has a score.
        if (!isPlayed || slot / 2 != bracket.Player1[round] / 2)
            return;
        var tag = place.Transform.Find("Tag")!.Object;
        tag.SetActive(true);
        tag.GetInChildren<Label>()!.Text = $"{bracket.ScoresOf(round)[slot]}";
    }
}
