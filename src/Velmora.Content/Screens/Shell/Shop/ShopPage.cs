/*
 * Builds the shop page over the menu's pitch: three shelves of wares in one card, a tab for each
 * shelf, and the window for too few coins. The constructor makes the shelves first, because the
 * tabs, the hint hands and the two selection components take their buttons, prices and panels from
 * them. A click on a ware goes through the shelf's wiring to CharacterSelection or BallSelection,
 * which hold the model and ball of the set, so a look is tried on there. A tab's click turns the
 * view, swaps the shelf and puts the chosen face and kit back on.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The shop: what is tried on stands on the pitch above, and the shelves of kits, faces and balls lie below.</summary>
internal sealed class ShopPage
{
    private readonly MenuSet set;
    /// <summary>
    /// Click handlers walk this list when they run, not when they are made, so the first tab also
    /// knows the tabs added after it.
    /// </summary>
    private readonly List<(Button Tab, ShelfView Shelf)> tabs = [];
    private readonly ShelfView kits,
        faces,
        balls;

    public ShopPage(Element canvas, MenuSet set, Action back)
    {
        this.set = set;
        Root = canvas.Child("Shop page", Place.Fill()).Hidden();
        Root.Shade(Place.TopStrip(130), atTop: 0.8f, atBottom: 0);
        // This fade is 220 high and starts 200 up, where it reaches full strength and meets the
        // solid strip of 200 below it. Change both heights together, or a seam shows.
        Root.Shade(Place.BottomStrip(220, 200), atTop: 0, atBottom: 1);
        Root.Shade(Place.BottomStrip(200), atTop: 1, atBottom: 1);
        Root.ClosingHeader("Shop", back);
        var ads = Root.Object.Add<RewardedAdButton>();
        Root.Button(
            $"+{Coins.AdReward}",
            Place.TopRight(CoinBar.Width, 44, Pages.Margin, 74),
            ads.WatchAdBtnCallback,
            ButtonStyle.Gold.Round(),
            Icons.Video
        );

        var card = Root.Card("Shelves", Place.Bottom(Pages.Width + 12, 392, Pages.BannerRoom));
        card.Tag(
            $"{Icons.Swap} Drag to spin",
            Place.TopRight(140, 28, 8, -36),
            Theme.Night.WithAlpha(0.72f),
            Theme.White
        );
        // Thumbnails sits on the hidden page, so booked pictures are taken only once the page is
        // shown, one a frame. The wares below are lazy queries: each pass over one books its
        // photographs anew. Prices are matched to looks by index, so a price list must be at least
        // as long as its looks.
        var (prices, photos) = (PriceList.Shipped, Root.Object.Add(new Thumbnails()));
        kits = new(
            card,
            "Kits",
            Shelf.Kits,
            Wardrobe.Kits.Select((look, index) => new Ware(look.Name, prices.Kits[index], photos.OfKit(index))),
            CharacterSelection.LockName
        );
        faces = new(
            card,
            "Faces",
            Shelf.Faces,
            Wardrobe.Faces.Select((look, index) => new Ware(look.Name, prices.Faces[index], photos.OfFace(index))),
            CharacterSelection.LockName
        );
        balls = new(
            card,
            "Balls",
            Shelf.Balls,
            BallLooks.All.Select((look, index) => new Ware(look.Name, prices.Balls[index], photos.OfBall(index))),
            BallSelection.LockName
        );

        var row = card.Row("Tabs", Place.TopStrip(50, 14, 16), gap: 8);
        var kitTab = AddTab(row, "Kits", Icons.Shirt, kits, set.ShowKit);
        var faceTab = AddTab(row, "Faces", Icons.Face, faces, set.ShowFace);
        AddTab(row, "Balls", Icons.Ball, balls, set.ShowBall);
        AddHands(faceTab);

        // Clothes and balls share this one window, and its ad button shares the header button's ad
        // component.
        var tooFewCoins = TooFewCoins(ads);
        var dresser = StockClothes(tooFewCoins);
        StockBalls(tooFewCoins);
        // Subscribed after the handlers from AddTab, so the view and shelf have already changed
        // when the chosen clothes go back on.
        foreach (var (tab, _) in tabs)
            tab.Clicked += () => WearChoices(dresser);
        // Opening goes through the kit tab's own click, so the view, the visible shelf, the tab
        // colours and the worn clothes are set by the same path as a user's click.
        Root.OnShown(kitTab.Click);
    }

    public Box Root { get; }

    /// <summary>What was only tried on comes off again when the user turns to another shelf.</summary>
    private static void WearChoices(CharacterSelection dresser)
    {
        dresser.FacesPreview(Shelf.Faces.Chosen(dresser.facesGo.Length));
        dresser.ShirtColorPreview(Shelf.Kits.Chosen(dresser.shirtMats.Length));
    }

    /// <summary>
    /// Ties a new tab to its shelf. The look runs first and turns the view; the second handler then
    /// shows this shelf, hides the others and recolours the tabs.
    /// </summary>
    private Button AddTab(Element row, string title, string icon, ShelfView shelf, Action look)
    {
        var tab = row.Button(title, Place.Sized(height: 50), icon: icon);
        tabs.Add((tab, shelf));
        tab.Clicked += look;
        tab.Clicked += () =>
        {
            // Hidden first so that Show below is a real change from hidden to shown, even when
            // this tab's shelf is already on view.
            shelf.Root.Hide();
            foreach (var (each, itsShelf) in tabs)
            {
                itsShelf.Root.Show(each == tab);
                (each.Picture.Sprite, each.Caption.Color) =
                    each == tab ? (Sprite.Rounded(Theme.White, Theme.Radius), Theme.Night) : (Theme.Well, Theme.Muted);
            }
        };
        return tab;
    }

    /// <summary>
    /// Places two pulsing hands, one on the second kit and one on the face tab, so there must be at
    /// least two kits. A click on any kit, not just the one pointed at, finishes the first hint and
    /// then lets HandControll check the second; the face tab finishes the second.
    /// </summary>
    private void AddHands(Button faceTab)
    {
        var hands = Root.Object.Add(
            new HandControll { UniformHand = Hand(kits.Buttons[1]), PlayerHand = Hand(faceTab) }
        );
        foreach (var kit in kits.Buttons)
            kit.Clicked += () =>
            {
                hands._UniformDone();
                hands.CheckPlayer();
            };
        faceTab.Clicked += hands._PlayerDone;

        static SceneObject Hand(Element at) =>
            at.Art("Hand", Prizes.Hand, Place.Centre(56, 56, 52, -20)).Playing(Flourishes.Pulse).Hidden().Object;
    }

    private SceneObject TooFewCoins(RewardedAdButton ads)
    {
        var window = Root.Window("Too few coins", "Not enough coins", 460, 420);
        window.Card.Art("Chest", Prizes.OpenChest, Place.Top(140, 140, 84));
        window.Card.Text(
            "Every star that you earn in a level opens a chest of coins.",
            TextStyle.Body,
            Place.TopStrip(60, 236, 40)
        );
        // Closes the window as well as asking for the ad, so the window does not stay over the
        // page afterwards.
        var watch = window.Card.Button(
            "Watch an ad",
            Place.BottomLeft(230, 66, 24, 26),
            window.Root.Hide,
            ButtonStyle.Gold,
            Icons.Video
        );
        watch.Clicked += ads.WatchAdBtnCallback;
        window.Card.MainButton("OK", Place.BottomRight(170, 66, 24, 26), window.Root.Hide);
        return window.Root.Object;
    }

    /// <summary>
    /// One component serves both the kit and the face shelf. Buttons and prices come from the same
    /// shelf, so an index means the same ware in both. It is returned because the tabs need it to
    /// put the chosen clothes back on.
    /// </summary>
    private CharacterSelection StockClothes(SceneObject tooFewCoins)
    {
        var shop = Root.Object.Add(
            new CharacterSelection
            {
                faceStyleSubPanel = faces.Root.Object,
                faceStyleBtns = [.. faces.Buttons.Select(button => button.Object)],
                facePrices = faces.Prices,
                selectBtn_Face = faces.Select.Object,
                buyBtnFace = faces.Buy.Object,
                shirtSubPanel = kits.Root.Object,
                shirtsBtns = [.. kits.Buttons.Select(button => button.Object)],
                shirtPrices = kits.Prices,
                selectBtn_Uni = kits.Select.Object,
                buyBtn_Uni = kits.Buy.Object,
                shirtMeshRenderer = set.Model.Shirt,
                trouserMeshRenderer = set.Model.Shorts,
                socksMeshRenderer = set.Model.Socks,
                shoesMeshRenderer = set.Model.Boots,
                playerBody = set.Model.Body,
                facesGo = set.Model.Faces,
                playerBodyMaterial = Outfitter.Skins,
                shirtMats = Outfitter.Kits,
                InsufficentCoinsPanel = tooFewCoins,
            }
        );
        // Each shelf has its own try-on and save callback, but both buy through the same one.
        kits.Wire(shop.ShirtColorPreview, shop.BuyBtnCallback, shop.SaveBtn_Uniform);
        faces.Wire(shop.FacesPreview, shop.BuyBtnCallback, shop.SaveBtn_Face);
        return shop;
    }

    /// <summary>
    /// The ball has a component of its own, with the same wiring of try-on, buy and select. Its
    /// materials come from Outfitter.Balls and must keep the order of the shelf's buttons.
    /// </summary>
    private void StockBalls(SceneObject tooFewCoins)
    {
        var shop = Root.Object.Add(
            new BallSelection
            {
                ballRenderer = set.Ball,
                ballBtns = balls.Buttons,
                ballMats = Outfitter.Balls,
                ballPrices = balls.Prices,
                selectBtn = balls.Select.Object,
                buyBtn = balls.Buy.Object,
                InsufficentCoinsPanel = tooFewCoins,
            }
        );
        balls.Wire(shop.BallColorPreview, shop.BuyBtnCallback, shop.SelectBtnCallBack);
    }
}
