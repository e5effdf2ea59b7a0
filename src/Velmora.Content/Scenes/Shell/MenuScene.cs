/*
 * Assembles the main menu on one canvas, with a MenuSet drawn behind it. Build first makes the
 * lasting holders and the level system, then the pages, then the ModeSelection that refers to
 * their roots. Pages that point at each other are joined afterwards through their Wire methods. A
 * MenuReturn gets a callback that opens the level map in place of the home page.
 */
using Velmora.Progression;

namespace Velmora.Content.Scenes;

/// <summary>The main menu: its pages, the footballer in the stadium behind them, and the ways from each to the next.</summary>
internal static class MenuScene
{
    private const float MusicVolume = 0.45f;

    public static void Build()
    {
        // Things start in the order they are made: the progress is read before the menu, and the menu before the map.
        Holders.EnsureLevelData();
        Holders.Build();
        var director = new SceneObject("Menu");
        var levels = new SceneObject(LevelSystem.ObjectName).Add(LevelTable.Shipped.CreateSystem());
        var canvas = new SceneObject(HomeStartActionController.ObjectName).PortraitCanvas();

        var set = new MenuSet();
        var home = new HomePage(canvas, set);
        // The way back is a lambda, so the page it shows is looked up when the user goes back, not
        // now.
        var modes = new ModesPage(canvas, back: () => home.Root.Show());
        var levelPages = new LevelPages(canvas, levels, back: () => modes.Root.Show(), modes.StartTournament);
        var shop = new ShopPage(canvas, set, back: () => home.Root.Show());
        var statistics = StatisticsPage.Build(canvas, back: () => home.Root.Show());
        var guidance = canvas.Object.Add(
            new HomeStartActionController { levelSystem = levels, tutDesactivate = levelPages.Hint }
        );
        // Takes the roots of the pages and the fitting room, so it has to follow all of them.
        var menu = director.Add(
            new ModeSelection
            {
                mainMenuPanel = home.Root.Object,
                PlayerPanel = shop.Root.Object,
                Player = set.FittingRoom,
                ModeSelectionPanel = modes.Root.Object,
                Loading = LoadingScreens.ForMode(),
                LevelDetails = levels.references.window,
                MultiMatchLock = modes.DuelLock,
            }
        );

        var settings = SettingsWindow.Build(canvas, director);
        var quitting = QuitWindow(canvas, menu);
        var gift = new GiftWindow(canvas);
        gift.Wire(CoinBar.On(canvas), guidance, home.Gift);
        // Home needs pages that were themselves built with a way back to home, so these links can
        // only be made once both sides exist. The same holds for modes and the level pages.
        home.Wire(modes.Root, shop.Root, statistics, settings, quitting);
        modes.Wire(menu, levelPages);
        // These pages hide the set, so showing one switches its camera off. The shop is left out
        // because its models stand in that set.
        foreach (var opaque in new Element[] { modes.Root, levelPages.Root, statistics })
            opaque.OnShown(set.Rest);

        new SceneObject("Return").Add(new MenuReturn { levels = levels, showLevels = ShowLevels });
        director.Add(
            new AudioSource
            {
                Clip = SoundLibrary.MenuMusic,
                Loop = true,
                Volume = MusicVolume,
                PlaysOnStart = true,
            }
        );
        canvas.RoomForBanner();
        KeyFocus.AddToScene();

        // Hides home first, since the map is otherwise reached by way of the modes page and home
        // would stay open beneath it.
        void ShowLevels()
        {
            home.Root.Hide();
            levelPages.Open();
        }
    }

    /// <summary>
    /// Returns the window's root so that the home page can open it; Stay hides that same root.
    /// </summary>
    private static Picture QuitWindow(Element canvas, ModeSelection menu)
    {
        var window = canvas.Window("Quit window", "Leave the game?", 440, 250);
        window.Card.Text("Your progress is saved.", TextStyle.Body.In(Theme.Muted), Place.TopStrip(40, 86));
        window.Card.Button("Quit", Place.BottomLeft(188, 64, 24, 26), menu.ExitBtnCallback, ButtonStyle.Quiet);
        window.Card.MainButton("Stay", Place.BottomRight(188, 64, 24, 26), window.Root.Hide);
        return window.Root;
    }
}
