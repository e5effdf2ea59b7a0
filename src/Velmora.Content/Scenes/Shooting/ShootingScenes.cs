/*
 * Registers the shooting scenes and builds each one when its scene is opened. The builders share
 * an order: the default rules or the drill come first, then SetPiece, then the mode's own parts,
 * and AddCoveringScreens last so that its screens lie over the rest. Levels and Tournament play
 * for a result, while Friendly gives Duel and the two computer-kicked modes a scene without points
 * or a limit.
 */
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The scenes of the shooting game.</summary>
public static class ShootingScenes
{
    private const int FirstBuildIndex = 10;
    private const int TournamentKeeper = 5;

    /// <summary>Any number but 0, at which a wall is drawn by lot for each turn.</summary>
    private const int NumberWithoutWalls = 1;

    public static void Register(Catalog catalog) =>
        catalog
            .AddScene(SceneNames.Stadium, () => Levels(inStreet: false), FirstBuildIndex)
            .AddScene(SceneNames.Street, () => Levels(inStreet: true))
            .AddScene(SceneNames.Duel, Duel)
            .AddScene(SceneNames.Tournament, Tournament)
            .AddScene(SceneNames.Training, Training)
            .AddScene(SceneNames.Workshop, ComputerShoots)
            .AddScene(SceneNames.KeepGoal, UserKeepsGoal);

    /// <summary>Rules under which play goes on for as long as the user likes, and wins nothing.</summary>
    internal static LevelSystem.Level Endless(int keeperLevel = 0) =>
        new()
        {
            maxShots = LevelManager.EndlessShots,
            GKLevel = keeperLevel,
            star1Req = LevelManager.UnreachableScore,
            star2Req = LevelManager.UnreachableScore,
            star3Req = LevelManager.UnreachableScore,
        };

    private static void Levels(bool inStreet)
    {
        // Row 1 of the level table and the number 1 are the fallback for a scene opened without a
        // choice in the menu.
        SetPiece.PlayByDefault(LevelTable.Shipped.CreateSystem().levelData[1], number: 1);
        var scene = new SetPiece(inStreet);
        scene.TakeTurns();
        // One scene serves both kinds of play, so the level data found decides. Only ordinary
        // levels get the keeper assigned and the tutorial; a tournament gets the shoot-out
        // screens.
        if (LevelData.Find() is { Tournament: true })
            ShootOutScreens.Build(scene);
        else
        {
            scene.Level.GoalKeeper = scene.Keeper.Root;
            TutorialOverlay.Build(scene);
        }
        scene.AddCoveringScreens();
    }

    private static void Tournament()
    {
        // The number 0 lets a wall be drawn by lot for each turn, unlike the friendly modes, which
        // pass NumberWithoutWalls.
        SetPiece.PlayByDefault(
            new() { selectedGameMode = LevelSystem.GameMode.tournament, GKLevel = TournamentKeeper },
            number: 0
        );
        var scene = new SetPiece();
        scene.TakeTurns();
        ShootOutScreens.Build(scene);
        scene.AddCoveringScreens();
    }

    private static void Duel()
    {
        var scene = Friendly();
        DuelScreens.Build(scene);
        scene.AddCoveringScreens();
    }

    private static void Training()
    {
        // The drill is settled before SetPiece is made, so that its components find it when they
        // start.
        TrainingDrills.EnsureDrill(NumberWithoutWalls);
        var scene = new SetPiece();
        scene.TakeTurns();
        TrainingDrills.Build(scene);
        scene.AddCoveringScreens();
    }

    private static void ComputerShoots() => ComputerKicksAll(new DemoShootAI(), keeperLevel: 2);

    /// <summary>
    /// HumanLevel is the index of the last row in the tuning's keeper levels, the user's own;
    /// Checked refuses a table of any other length.
    /// </summary>
    private static void UserKeepsGoal() => ComputerKicksAll(new DemoGoalKeeper(), GoalKeeperLevel.HumanLevel);

    private static void ComputerKicksAll(ComputerKicks mode, int keeperLevel)
    {
        var scene = Friendly(keeperLevel);
        // The user's kick is switched off before turns and mode are added, so neither is set up
        // with the ball still in the user's hands.
        scene.Ball.willBeShootByUser = false;
        scene.TakeTurns();
        new SceneObject("Mode").Add(mode);
        KeeperControls.Build(scene.Hud.Root);
        scene.AddCoveringScreens();
    }

    /// <summary>A scene without points, stars or a limit.</summary>
    private static SetPiece Friendly(int keeperLevel = 0)
    {
        // The level is endless and its stars are out of reach, so the score display and the goal's
        // point panels are hidden as well.
        SetPiece.PlayByDefault(Endless(keeperLevel), NumberWithoutWalls);
        var scene = new SetPiece();
        scene.Hud.Scoring.Hide();
        scene.Goal.Panels.Hidden();
        return scene;
    }
}
