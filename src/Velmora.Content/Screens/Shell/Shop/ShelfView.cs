/*
 * Shows one shelf of the shop and keeps its buttons, captions and ticks in step with what is owned
 * and chosen. The constructor builds a tile for each ware and the buttons below. Wire connects
 * them to the caller's preview, buy and select actions and must be called once. Every click ends
 * in Refresh, which redraws the shelf from two sources: onShow, the ware being looked at, and the
 * Shelf, which knows what is owned and chosen.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>One thing on a shelf.</summary>
internal sealed record Ware(string Name, int Price, Texture Picture);

/// <summary>One shelf of the shop: a button for each thing, and below them the button that buys or selects the one on show.</summary>
internal sealed class ShelfView
{
    private const int Rows = 2;
    private const float RowHeight = 108;

    /// <summary>
    /// The border is there from the start but clear, so marking a tile only changes a colour and
    /// does not alter its shape.
    /// </summary>
    private static readonly Sprite Frame = Sprite.Rounded(Theme.Raised, 12) with
    {
        Border = 3,
        BorderColor = Color.Clear,
    };

    private readonly Shelf shelf;
    private readonly Ware[] wares;
    private readonly Label name;
    /// <summary>
    /// In the order of the wares, like Buttons, so one index serves for all three.
    /// </summary>
    private readonly List<(Label Caption, Picture Tick)> marks = [];
    private int onShow;

    public ShelfView(Element card, string title, Shelf shelf, IEnumerable<Ware> wares, string lockName)
    {
        (this.shelf, this.wares) = (shelf, [.. wares]);
        Root = card.Child($"{title} shelf", Place.Fill(16, 76, 16, 16)).Hidden();
        // The columns are half the number of wares, rounded up: 7 or 8 wares give 4. Adding 1
        // rounds correctly only while there are two rows.
        var grid = Root.Grid(
            "Wares",
            Place.TopStrip(Rows * RowHeight + 8),
            (this.wares.Length + 1) / Rows,
            RowHeight,
            gap: 8
        );
        // The array is filled at once, and each call of Tile also adds to marks, which gives both
        // the same order.
        Buttons = [.. this.wares.Select(ware => Tile(grid, ware, lockName))];
        name = Root.Text("", TextStyle.Title.Sized(38).Left(), Place.BottomLeft(200, 62, 8), "Name");
        Select = Root.MainButton("Select", Place.BottomRight(250, 62));
        // Takes the same place as Select. Nothing in this class switches between the two, so the
        // code that uses it decides which one is seen.
        Buy = Root.Surface("Buy", ButtonStyle.Gold.Plate, Place.BottomRight(250, 62)).AsButton();
        Buy.Text("Buy", TextStyle.Heading.Sized(30).In(Theme.Night), Place.Left(80, 40, 26));
        Buy.Art("Coin", Prizes.Coin, Place.Left(36, 36, 112));
        Buy.Text("", TextStyle.Figure.Sized(32).Left().In(Theme.Night), Place.Left(84, 40, 154), "Price");
    }

    public Box Root { get; }
    public Button[] Buttons { get; }
    public Button Select { get; }
    public Button Buy { get; }
    public int[] Prices => [.. wares.Select(ware => ware.Price)];

    /// <summary>
    /// Asked of the shelf each time, so a new selection counts without being copied here.
    /// </summary>
    private int Chosen => shelf.Chosen(wares.Length);

    public void Wire(Action<int> preview, Action buy, Action select)
    {
        foreach (var (index, button) in Buttons.Index())
            button.Clicked += () => Show(index);
        // Each opening starts from the chosen ware, not from the one last looked at.
        Root.OnShown(() => Show(Chosen));
        Buy.Clicked += buy;
        // Must follow the caller's buy, since success is judged by whether the ware is owned
        // afterwards.
        Buy.Clicked += () => AudioMixer.Play(shelf.Owns(onShow) ? SoundLibrary.Bonus : SoundLibrary.Denied);
        // Comes last, so that the captions show the result of the purchase.
        Buy.Clicked += Refresh;
        Select.Clicked += select;
        Select.Clicked += Refresh;

        void Show(int index)
        {
            // The index is stored before preview runs, so onShow is already right if the preview
            // leads back here.
            preview(onShow = index);
            Refresh();
        }
    }

    private Button Tile(Element grid, Ware ware, string lockName)
    {
        var tile = grid.Surface(ware.Name, Frame, Place.Sized());
        tile.Picture("Backcloth", Sprite.Rounded(Thumbnails.Backcloth, 9), Place.TopStrip(78, 5, 5));
        tile.Picture("Picture", Sprite.Of(ware.Picture) with { Radius = 9 }, Place.Top(78, 78, 5));
        // The padlock bears the name given by the caller. Refresh changes the caption and the tick
        // but leaves the padlock alone.
        tile.Art(lockName, Prizes.Padlock, Place.TopRight(24, 24, 5, 8));
        var tick = tile.Picture("Tick", Sprite.Rounded(Theme.Lime), Place.TopRight(24, 24, 8, 8));
        tick.Icon(Icons.Check, Place.Fill(4), Theme.Night);
        marks.Add((tile.Text("", TextStyle.Heading.Sized(19), Place.BottomStrip(24, 3)), tick));
        return tile.AsButton();
    }

    /// <summary>
    /// Needs at least one ware, and onShow within the list. Safe to repeat, as it sets everything
    /// from the current state.
    /// </summary>
    private void Refresh()
    {
        name.Text = wares[onShow].Name;
        (Select.Interactable, Select.Caption.Text) =
            onShow == Chosen ? (false, $"{Icons.Check} Selected") : (true, "Select");
        // Uses the state set just above: the chosen ware has a plain, inactive button, and any
        // other a bright one.
        Select.Dress(Select.Interactable ? ButtonStyle.Main : ButtonStyle.Plain);
        foreach (var (index, (caption, tick)) in marks.Index())
        {
            // The bright border follows the ware on show, while the tick below follows the chosen
            // one; they may be on different tiles.
            Buttons[index].Picture.Sprite = index == onShow ? Frame with { BorderColor = Theme.Lime } : Frame;
            (caption.Text, caption.Color) = shelf.Owns(index)
                ? ("Owned", Theme.Muted)
                : ($"{Icons.Coin} {wares[index].Price}", Theme.Gold);
            tick.Show(index == Chosen);
        }
    }
}
