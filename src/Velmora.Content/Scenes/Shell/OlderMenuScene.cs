/*
 * Builds the older menu as one page with three views: the missions card, the list of older levels
 * and the bench. The last two start hidden, and a single LevelController on the page serves the
 * way back from both. AddRecords gives each older level a map button whose LevelScriptMenu is
 * filled by Record from a row of the shipped level table. A click then goes to SendData on that
 * button's own record, which holds the shared details window and a private copy of the table.
 */
using Velmora.Progression;

namespace Velmora.Content.Scenes;

/// <summary>For developers: the older level menu with its buttons, and a bench for the parts that no screen needs at present.</summary>
internal static class OlderMenuScene
{
    /// <summary>
    /// The loop in AddRecords runs from 1 to this number and reads the table row at the same index,
    /// so the table needs a row 6. In three columns, six buttons fill two rows.
    /// </summary>
    private const int OlderLevels = 6;

    public static void Build()
    {
        Holders.EnsureLevelData();
        Holders.Ensure();
        // The object takes its name from LevelController's constant, so the two stay in step if
        // the name changes there.
        new SceneObject(LevelController.ClickSoundName).Add(new AudioSource { Clip = SoundLibrary.Click });
        var page = new SceneObject("Older menu").PortraitCanvas().Poster("Page", Posters.Plain);
        var toMenu = LoadingScreens.Curtain(() => SceneNames.Menu);

        var missions = page.Child("Missions", Place.Fill());
        missions.Header("Older menu", () => toMenu.SetActive(true));
        var (records, bench) = (Panel(page, "Older levels"), Panel(page, "Bench"));
        // This has to exist before the loop below, because each panel's Back button is bound to
        // its Back method.
        var menu = page.Object.Add(
            new LevelController
            {
                levels = [null],
                Loading = LoadingScreens.AdPause(),
                Missions = missions.Object,
            }
        );
        var card = Card(
            missions,
            "Menu",
            380,
            "The level menu of earlier builds, and a bench for the parts that no screen uses."
        );
        var column = card.Column("Choices", Place.Fill(28, 120, 28, 28));
        // The loop variable is new on each pass, so each button's action keeps its own panel. The
        // label comes from the panel's object name, which is the title given to Panel.
        foreach (var panel in new[] { records, bench })
        {
            column.Button(panel.Object.Name, Place.Sized(height: 68), () => missions.SwitchTo(panel));
            panel.IconButton("Back", Icons.Back, Place.TopLeft(52, 52, Pages.Margin, 16), menu.Back);
        }
        // What opens here depends on build order, so the build index that ShellScenes gives this
        // menu matters to this button.
        column.MainButton("Next scene of the build", Place.Sized(height: 68), () => menu.GamePlay(1));

        AddRecords(records);
        Bench.Build(bench, CoinBar.On(page));
        page.RoomForBanner();
    }

    /// <summary>
    /// The title starts 84 from the left and shares its top (16) and height (52) with the Back
    /// button that Build adds, so the two stand in one row.
    /// </summary>
    private static Box Panel(Element page, string title)
    {
        var panel = page.Child(title, Place.Fill()).Hidden();
        panel.Object.Tag = LevelController.PanelTag;
        panel.Text(title, TextStyle.Title.Sized(40).Left(), Place.TopLeft(280, 52, 84, 16));
        return panel;
    }

    /// <summary>A card in the middle of the page, with a heading and a line on what it holds.</summary>
    private static Picture Card(Element page, string heading, float height, string about)
    {
        // The heading ends at 24 + 36 = 60 and the line below it at 62 + 48 = 110. Callers start
        // their own content below that, at 120 or 130, and a longer text needs those numbers moved
        // too.
        var card = page.Card(heading, Place.Centre(460, height, y: -20));
        card.Text(heading, TextStyle.Heading, Place.Top(400, 36, 24));
        card.Text(about, TextStyle.Body.Sized(17).In(Theme.Muted), Place.Top(400, 48, 62));
        return card;
    }

    private static void AddRecords(Box panel)
    {
        // The buttons write into a table of their own, which is no map and so is never switched on.
        var table = LevelTable.Shipped.CreateSystem();
        var card = Card(
            panel,
            "First levels",
            440,
            "The first levels as the older buttons open them. Each records its number."
        );
        var grid = card.Grid("Records", Place.Fill(24, 130, 24, 24), columns: 3, rowHeight: 140);
        var details = DetailsWindow.Build(panel, LoadingScreens.Curtain(() => SceneNames.Stadium), map: null);
        // Levels count from 1, and the level number is also the index of its row; row 0 is not
        // read here.
        for (var level = 1; level <= OlderLevels; level++)
        {
            var (row, slot) = (table.levelData[level], grid.Child("Slot", Place.Sized()));
            var button = MapButton.Build(slot, level, new Vector2(0, 70), open: null);
            // This relies on the order of the children that MapButton.Build makes: the upper part
            // first, the lower second. Both must carry a Picture, and the upper one must hold the
            // number's label.
            var (upper, lower) = (button.Transform.Children[0].Object, button.Transform.Children[1].Object);
            // The search takes in inactive labels, because the number may be hidden until Show is
            // called on it below.
            var number = upper.GetInChildren<Label>(includeInactive: true)!;
            (number.Text, button.Interactable) = ($"{level}", true);
            number.Show();
            // The button was built with no open action, so this handler is what answers the click.
            // The record is added first, and SendData is bound to that very instance.
            button.Clicked += button
                .Object.Add(Record(row, upper.Require<Picture>(), lower.Require<Picture>(), details, table))
                .SendData;
        }
    }

    /// <summary>
    /// Medals map to stars from the top down: gold needs star3Req, silver star2Req and bronze
    /// star1Req. Silver and bronze share the same upper picture, so just the plate below, with two
    /// stars or one, tells them apart. The second locked sprite is whatever the lower part shows at
    /// this moment, so call this once the button is built and before anything changes that picture.
    /// </summary>
    private static LevelScriptMenu Record(
        LevelSystem.Level row,
        Picture upper,
        Picture lower,
        LevelDetails details,
        LevelSystem table
    ) =>
        new()
        {
            SelectedGameMode = (int)row.selectedGameMode,
            IsPoints = true,
            Wall = row.wall,
            MaxShots = row.maxShots,
            GoldRew = row.goldReward,
            SilverRew = row.silverReward,
            BronzeRew = row.bronzeReward,
            GoldReq = row.star3Req,
            SilverReq = row.star2Req,
            BronzeReq = row.star1Req,
            lockedSprite = Sprite.Of(MapArt.LockedButton),
            lockedSprite2 = lower.Sprite!,
            UpPartGold = Sprite.Of(MapArt.PerfectButton),
            UpPartSilver = Sprite.Of(MapArt.PlayedButton),
            UpPartBronze = Sprite.Of(MapArt.PlayedButton),
            UpPartNormal = Sprite.Of(MapArt.NextButton),
            DownPartGold = Sprite.Of(MapArt.StarPlates[3]),
            DownPartSilver = Sprite.Of(MapArt.StarPlates[2]),
            DownPartBronze = Sprite.Of(MapArt.StarPlates[1]),
            DownPartNormal = Sprite.Of(MapArt.StarPlates[0]),
            Window = details.Object,
            UpPart = upper,
            DownPart = lower,
            toPaste = table,
        };
}
