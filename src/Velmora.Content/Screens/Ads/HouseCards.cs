/*
 * Fills ad slots with cards that promote the game's own modes. A banner is a holder object with a
 * BannerLodger, which looks for room on the current screen and calls Strip or Poster to draw
 * there. Full-page cards and notices are covers whose close button runs the action from
 * Dismissing. Banners and cards take turns through one rotation in NextPromotion. Only one card is
 * open at a time, and a rewarded one also runs PayAtEnd, which calls the reward handler when the
 * countdown is over.
 */
using Velmora.Platform.Online;
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>What the game shows in place of ads: cards for its own modes, marked as such.</summary>
public sealed class HouseCards(Transform home) : IAdDisplay
{
    public const string Mark = "House ad";
    public const int RewardedSeconds = 5;

    /// <summary>Above every screen of the game.</summary>
    public const int BannerOrder = 900;

    /// <summary>
    /// Higher than BannerOrder. Cards and notices both use it, through Cover.
    /// </summary>
    private const int CardOrder = 1000;

    /// <summary>
    /// The order here is the order of showing. The list must not be empty, because NextPromotion
    /// divides by its length.
    /// </summary>
    private static readonly Promotion[] Promotions =
    [
        new(
            "Eleven a side",
            "Eighteen clubs. Pick one and lead it out under the floodlights.",
            Icons.Stadium,
            ModeArt.Match,
            Color.Hex(0x1F9D55)
        ),
        new(
            "Street kick",
            "No crowd, no grass, no excuses. Take your free kicks downtown.",
            Icons.Street,
            ModeArt.Street,
            Color.Hex(0xE2683C)
        ),
        new(
            "Tournament",
            "Three rounds, five kicks each, one trophy.",
            Icons.Trophy,
            ModeArt.Tournament,
            Color.Hex(0x7A4FE0)
        ),
        new(
            "Duel",
            "Shoot, then pull on the gloves and keep the next one out.",
            Icons.Glove,
            ModeArt.Duel,
            Color.Hex(0x1E88E5)
        ),
    ];

    /// <summary>
    /// Not cleared on closing: IsAlive tells an open card from a destroyed one, and from the null
    /// before the first.
    /// </summary>
    private SceneObject? card;
    private int shown;

    /// <summary>
    /// The promotion is picked once per call, so the banner keeps it when the lodger moves to
    /// another space. The caller gets the holder, and disabling or destroying it also takes down
    /// whatever the lodger has drawn.
    /// </summary>
    public SceneObject ShowBanner(AdFormat format, AdPosition position, Color? background)
    {
        var promotion = NextPromotion();
        var holder = new SceneObject(format.ToString(), home);
        Action<Element> draw =
            format == AdFormat.Banner
                ? space => Strip(space, promotion, background)
                : space => Poster(space, promotion, 1);
        holder.Add(
            new BannerLodger
            {
                Format = format,
                Position = position,
                Draw = draw,
            }
        );
        return holder;
    }

    public bool TryShowCard(AdFormat format, CardHandlers handlers)
    {
        // A refused call returns before NextPromotion, so it uses up no turn in the rotation and
        // calls no handler.
        if (card.IsAlive())
            return false;
        var page = Cover($"{format} card").Backdrop();
        // The parent of the backdrop is kept, not the backdrop itself, so that closing removes the
        // whole cover.
        card = page.Box.Parent!.Object;
        var column = page.Child("Column", Place.Centre(Theme.PortraitSize.X, 700));
        Poster(column.Child("Poster", Place.Top(460, 480)), NextPromotion(), 1.7f);
        var close = column.MainButton("Close", Place.Bottom(300, 64, 20), Dismissing(card, handlers.Closed));
        close.OnEscape();
        // Other formats never call the Rewarded handler. The countdown runs on the close button,
        // which goes when the card does.
        if (format == AdFormat.Rewarded)
            close.Run(PayAtEnd(column, close, handlers.Rewarded));
        return true;
    }

    public void ShowNotice(string title, string text, Action closed)
    {
        var canvas = Cover(title);
        var dialog = canvas.Dialog("Notice", title, 460, 340);
        dialog.Card.Text(text, TextStyle.Body, Place.Fill(32, 84, 32, 104));
        dialog.Card.MainButton("Close", Place.Bottom(220, 56, 28), Dismissing(canvas.Object, closed));
    }

    /// <summary>
    /// The callback comes last, once the cover is hidden and on its way out.
    /// </summary>
    private static Action Dismissing(SceneObject cover, Action closed) =>
        () =>
        {
            cover.SetActive(false);
            cover.Destroy();
            closed();
        };

    /// <summary>Closing the card ends this with it, unpaid.</summary>
    private static IEnumerable<Wait> PayAtEnd(Element column, Button close, Action pay)
    {
        var bar = column.Bar("Watched", Place.Bottom(460, 14, 180), Theme.Gold);
        var promise = column.Text("", TextStyle.Heading.In(Theme.Gold), Place.Bottom(460, 40, 124));
        close.Dress(ButtonStyle.Quiet);
        // Unscaled time keeps the countdown going whatever the game's time scale is. At 4.2
        // seconds watched the bar stands at 0.84 and the text says 1; at 5 the loop ends, so 0 is
        // never shown.
        for (var watched = 0f; watched < RewardedSeconds; watched += Clock.UnscaledDelta)
        {
            bar.Fill = watched / RewardedSeconds;
            promise.Text = $"Your coins in {MathF.Ceiling(RewardedSeconds - watched)}";
            yield return Wait.NextFrame;
        }
        (bar.Fill, promise.Text) = (1, $"{Icons.Coin} {Coins.AdReward} coins added");
        close.Dress(ButtonStyle.Main);
        AudioMixer.Play(SoundLibrary.Bonus);
        pay();
    }

    private static void Strip(Element space, Promotion promotion, Color? background)
    {
        // The icon ends at 12 + 38 = 50 and the mark takes 84 + 12 = 96 on the right, so the
        // title's insets of 60 and 100 clear both.
        var plate = space.Picture(
            "Plate",
            promotion.Plate with
            {
                Radius = 10,
                Sideways = true,
                EndColor = background ?? Theme.Navy,
            },
            Place.Fill()
        );
        plate.Icon(promotion.Icon, Place.Left(38, 38, 12));
        plate.Text(promotion.Title, TextStyle.Title.Sized(28).Left(), Place.Fill(60, 0, 100, 0));
        plate.Text(Mark, TextStyle.Caption.Sized(12).Right(), Place.Right(84, 20, 12));
    }

    private static void Poster(Element space, Promotion promotion, float scale)
    {
        var plate = space.Picture("Plate", promotion.Plate, Place.Fill());
        plate.Text(
            Mark,
            TextStyle.Caption.Sized(11 * scale).In(Theme.White).Left(),
            Place.TopStrip(18 * scale, 10 * scale, 14 * scale)
        );
        // At scale 1 in the 250 high rectangle, the picture gets 250 - 34 - 96 = 120; at 1.7 in
        // the 480 high poster, about 259.
        plate.Art("Picture", promotion.Art, Place.Fill(14 * scale, 34 * scale, 14 * scale, 96 * scale));
        plate.Text(promotion.Title, TextStyle.Title.Sized(34 * scale), Place.BottomStrip(40 * scale, 50 * scale, 16));
        plate.Text(
            promotion.Pitch,
            TextStyle.Body.Sized(14 * scale),
            Place.BottomStrip(42 * scale, 10 * scale, 26 * scale)
        );
    }

    private CanvasRoot Cover(string name) =>
        CanvasRoot.On(new SceneObject(name, home), Theme.PortraitSize with { Y = 760 }, CardOrder);

    /// <summary>
    /// Counts up across banners and cards alike and wraps: with four promotions, the fifth request
    /// gets the first again.
    /// </summary>
    private Promotion NextPromotion() => Promotions[shown++ % Promotions.Length];

    private sealed record Promotion(string Title, string Pitch, string Icon, Texture Art, Color Color)
    {
        public Sprite Plate => Theme.Card with { Color = Color, EndColor = Color.Lerp(Color, Theme.Navy, 0.75f) };
    }
}
