/*
 * Runs training on the ordinary shooting scene by means of a LevelData that outlives a reload.
 * EnsureDrill sees to it that such data exists with endless settings. Build adds the window of
 * drills; picking a tile writes the new mode into the data and restarts the level, which then
 * starts in that mode.
 */
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Content.Screens.PlayHud;
using static Velmora.Progression.LevelSystem;

namespace Velmora.Content.Screens;

/// <summary>Training: any mode, for as long as the user likes, chosen from a window over play.</summary>
internal static class TrainingDrills
{
    private const int KeeperLevel = 3;

    /// <summary>
    /// The first two drills share a mode and differ only in the wall flag, so the mode alone does
    /// not identify a drill.
    /// </summary>
    private static readonly (string Name, GameMode Mode, bool Wall)[] Drills =
    [
        ("Free kick", GameMode.freeKick, false),
        ("Over the wall", GameMode.freeKick, true),
        ("Penalty", GameMode.penalty, false),
        ("Woodwork", GameMode.palo, false),
        ("Target", GameMode.dianaStatic, false),
        ("Moving target", GameMode.dianaMobile, false),
        ("Rings", GameMode.circles, false),
        ("Boxes", GameMode.boxTakeDown, false),
        ("Steel wall", GameMode.goalSpot, false),
    ];

    /// <summary>The drill lives on through the reload that starts it; the first visit begins with free kicks.</summary>
    public static void EnsureDrill(int levelNumber)
    {
        // A GoldReq of UnreachableScore marks data already set up for training, which is kept so
        // that the chosen drill survives. Data that is new or comes from a normal level lacks the
        // mark and is filled afresh.
        var drill = LevelData.Find() ?? new SceneObject(LevelData.ObjectName).Add<LevelData>();
        if (drill.GoldReq != LevelManager.UnreachableScore)
            drill.Fill(ShootingScenes.Endless(KeeperLevel));
        drill.LevelInt = levelNumber;
    }

    public static void Build(SetPiece scene)
    {
        var window = scene.Canvas.Dialog("Drill window", "Training", 492, 620);
        var grid = window.Card.Grid("Drill list", Place.Fill(24, 88, 24, 96), columns: 3, rowHeight: 136);
        foreach (var drill in Drills)
            AddDrill(grid, drill, scene.Level);
        window
            .Card.Button("Back", Place.Bottom(200, 56, 24), window.Root.Hide, ButtonStyle.Quiet, Icons.Back)
            .OnEscape();
        window.Root.Hide();

        new SceneObject("Training ground").Zone("End", new(-40, 0, 12), new(40, 10, 13)).Add<TrainingEndTrig>();
        scene.Hud.Root.Object.Add(new ShotRelay { NewTurn = () => RestackFallenPyramid(scene.Level) });
        // Training has no limit or stars to show, and the Drills button takes the corner where the
        // limit stood.
        scene.Hud.Goals.Hide();
        scene.Hud.Root.MainButton(
            "Drills",
            Place.TopRight(140, RowHeight, Margin, Margin),
            () => window.Root.Show(),
            Icons.Whistle
        );
    }

    /// <summary>
    /// Called on a new turn. Restarts the level once every box is down, so that there is something
    /// to aim at again.
    /// </summary>
    private static void RestackFallenPyramid(LevelManager level)
    {
        // All is also true when there are no boxes, so the goal count and the mode check below are
        // needed to keep other drills from restarting.
        var hasFallen = LevelManager.totalGoals > 0 && Stage.FindAll<BoxScript>().All(box => box.GroundObject);
        if (hasFallen && LevelManager.LevelGameMode == LevelManager.GameMode.BoxTakeDown)
            level.RestartGame();
    }

    private static void AddDrill(Element grid, (string Name, GameMode Mode, bool Wall) drill, LevelManager level)
    {
        var tile = grid.Surface(drill.Name, Sprite.Rounded(Theme.Raised, Theme.Radius), Place.Sized());
        // The moving target borrows the picture of the static one, and the wall drill has art of
        // its own; other drills find theirs by the mode's number.
        var picture = drill.Mode == GameMode.dianaMobile ? GameMode.dianaStatic : drill.Mode;
        var art = drill.Wall ? LevelArt.OverTheWall : LevelArt.ByMode[(int)picture];
        tile.Art("Picture", art, Place.Fill(8, 8, 8, 36));
        tile.Text(drill.Name, TextStyle.Heading.Sized(19), Place.BottomStrip(28, 6, 6));
        var settings = tile.Object.Add(
            new TrainingScript
            {
                SelectedGameMode = (int)drill.Mode,
                IsPoints = true,
                MaxShots = LevelManager.EndlessShots,
                GKLevel = KeeperLevel,
            }
        );
        // The order matters: SendData writes the drill, the wall flag is then set on the
        // LevelData, which must exist by now, and only then does the restart read them.
        tile.AsButton(() =>
        {
            settings.SendData();
            LevelData.Find()!.isWallKick = drill.Wall;
            level.RestartGame();
        });
    }
}
