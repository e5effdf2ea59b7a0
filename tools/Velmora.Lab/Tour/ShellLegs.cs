/*
 * Walks a visitor through the menus as a newcomer, as an advanced player and in the older menu,
 * and lists these walks with the two that play to an ending. FirstRun relies on untouched
 * progress, while Seasoned writes its own stars, levels and coins before it looks at anything.
 * Visit, Browse and ScrollUntil carry the repeated steps, and each returns only when its screen or
 * landmark has been reached.
 */
using Velmora.Content.Scenes;
using Velmora.Platform.Storage;
using Velmora.Progression;

namespace Velmora.Lab.Tour;

/// <summary>The tour through the menus, from the splash screen on.</summary>
public static partial class ShellLegs
{
    /// <summary>
    /// Only "first-run" names no scene, so it begins in the game's first one and meets the splash
    /// and the consent.
    /// </summary>
    public static IEnumerable<Leg> All =>
        [
            new("first-run", FirstRun),
            new("seasoned", Seasoned, SceneNames.Menu),
            new("endings", Endings, SceneNames.Menu),
            new("cup", WinTheCup, SceneNames.Menu),
            new("older-menu", OlderMenu, SceneNames.OlderMenu, Developer: true),
        ];

    private static void FirstRun(Visitor user)
    {
        user.Wait(2);
        user.Arrive("splash", landmark: "Tip");

        user.Arrive("consent", landmark: "Accept");
        user.Click("Accept");
        user.Arrive("menu", landmark: "Play");

        Visit(user, "Gift", "gift", landmark: "Collect");
        Visit(user, "Settings", "settings", landmark: "Sound switch");
        Visit(user, "Exit", "quit", landmark: "Stay");
        user.Click("Gift");
        user.Click("Collect");
        user.Wait(0.8f);
        user.Photograph("gift-collected");
        Shop(user);

        user.Click("Play");
        user.Arrive("modes", landmark: "Stadium");
        user.Click("Stadium");
        user.Arrive("level-details", landmark: "Close");
        // One Escape leaves the level's details and the next one leaves the map, which brings
        // "Full match" back within reach.
        user.Press(Key.Escape);
        user.Arrive("level-map", landmark: "Level (1)");
        user.Press(Key.Escape);
        user.Click("Full match");
        user.WaitFor("Loading");
        // Seeing the label does not mean that the curtain has finished fading, so the picture
        // waits that long as well.
        user.Wait(SceneCurtain.FadeSeconds);
        user.Photograph("loading");
        user.WaitUntil(() => SceneDirector.CurrentName == SceneNames.Match);
    }

    /// <summary>The menus as someone sees them who is some way into the game.</summary>
    private static void Seasoned(Visitor user)
    {
        // Gives levels 1 to 22 a fixed mix of one to three stars: level 3 gets 3, level 1 gets 3 -
        // 1 = 2, level 2 gets 3 - 2 = 1 and level 7 gets 3 - 0 = 3. AddRange appends, so the list
        // must be empty for the first entry to belong to level 1.
        DataSaver.instance.StageStars.AddRange(
            Enumerable.Range(1, 22).Select(level => level % 3 == 0 ? 3 : 3 - level % 4 % 3)
        );
        DataSaver.instance.SaveData();
        LevelsControl.CurrentLevel = 21;
        LevelsControl.OpenNextLevel();
        Coins.Balance = 1840;
        Settings.SetInt(ModeSelection.DuelOpenKey, 1);
        // Has to follow all the changes above, so that the menu is built from them.
        SceneDirector.Load(SceneNames.Menu);
        user.Wait(2);

        Visit(user, "Statistics", "statistics", landmark: "Levels cleared");
        user.Click("Play");
        Visit(user, "Street", "level-list", landmark: "List level 23");
        user.Click("Stadium");
        user.Arrive("level-map-seasoned", landmark: "Level (23)");
        // DistinctBy keeps the first level of each mode. The map opens with level 23 in sight, so
        // going from the last of them to the first lets every scroll run the same way.
        foreach (var level in LevelTable.Shipped.Levels.DistinctBy(row => row.Mode).Reverse())
        {
            var button = NumberedName.OfLevel(level.Number);
            ScrollUntil(user, button, notches: -1);
            Visit(user, button, $"level-details-{level.Mode}", landmark: "Task");
        }
        foreach (var district in new[] { "Sunny Coast", "Frost Peak", "Champions' Cup" })
        {
            ScrollUntil(user, district, notches: 1);
            // The second word names the picture, so a district needs at least two: "Champions'
            // Cup" gives "level-map-cup".
            user.Photograph($"level-map-{district.Split(' ')[1].ToLowerInvariant()}");
        }
        user.Press(Key.Escape);
        user.Click("Duel");
        user.Arrive("duel-loading", landmark: "Rules");
    }

    private static void OlderMenu(Visitor user)
    {
        user.Arrive("older-menu", landmark: "Older levels");
        Visit(user, "Older levels", "older-levels", landmark: "Level (1)");
        Visit(user, "Bench", "bench", landmark: "Straight coin");
    }

    private static void Shop(Visitor user)
    {
        user.Click("Shop");
        user.Click("Harbour");
        user.Arrive("shop-kits", landmark: "Buy");
        // The purchase is meant to be refused, which holds only while the gift collected earlier
        // is worth less than the kit.
        Visit(user, "Buy", "shop-too-few-coins", landmark: "OK");
        Browse(user, "Faces", "Zuberi");
        Browse(user, "Balls", "Cyclone");
        user.Press(Key.Escape);
    }

    private static void Browse(Visitor user, string shelf, string ware)
    {
        user.Click(shelf);
        user.Click(ware);
        user.Arrive($"shop-{shelf.ToLowerInvariant()}", landmark: "Buy");
    }

    /// <summary>Opens a screen, photographs it, and leaves it with Escape.</summary>
    private static void Visit(Visitor user, string button, string screen, string landmark)
    {
        user.Click(button);
        user.Arrive(screen, landmark);
        user.Press(Key.Escape);
        // The button can be clicked again only when the screen over it has gone, so the next step
        // may start at once.
        user.WaitUntil(() => Visitor.CanClick(button));
    }

    private static void ScrollUntil(Visitor user, string landmark, float notches)
    {
        InputFeed.MoveMouse(Screen.Size / 2);
        if (Visitor.Sees(landmark))
            return;
        // The condition scrolls as a side effect. WaitUntil calls it before each frame, so the
        // view moves a little every frame until the landmark shows, or a TourException ends the
        // leg after the default 15 seconds.
        user.WaitUntil(() =>
        {
            InputFeed.Scroll(new Vector2(0, notches));
            return Visitor.Sees(landmark);
        });
        // Scrolls on a little, so that a landmark just in sight at the edge moves further in, and
        // then lets the movement come to rest.
        InputFeed.Scroll(new Vector2(0, notches * 2));
        user.Wait(1);
    }
}
