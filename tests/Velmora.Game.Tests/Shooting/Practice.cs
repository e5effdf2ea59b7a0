using Velmora.Content;
using Velmora.Lab.Levels;
using Velmora.Lab.Tour;
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Game.Tests.Shooting;

/// <summary>A shipped shooting scene, a steady hand to play it with, and a note of what its shots came to.</summary>
internal sealed class Practice : IDisposable
{
    public const int LevelNumber = 3;

    public Practice(string scene, int seed = 1, bool developer = false)
    {
        Game = new TestGame(VelmoraGame.CreateCatalog(), scene, seed, developer);
        User = new Visitor(Game.Host);
        Striker = new SkilledStriker(new Hand(User, seed, unsteadiness: 0));
        Shoot.EventShoot += () => ShotEvents++;
        GoalKeeper.EventBallHitGK += () => Catches++;
        GoalDetermine.EventFinishShoot += (_, area) => Results.Add(area);
        Game.Play(0.3f);
    }

    public TestGame Game { get; }
    public Visitor User { get; }
    public SkilledStriker Striker { get; }
    public Hand Hand => Striker.Hand;
    public List<Area> Results { get; } = [];
    public int ShotEvents { get; private set; }
    public int Catches { get; private set; }

    public static LevelManager Level => GoalDetermine.share.lvlManager;
    public static Vector3 Ball => Shoot.share.Transform.Position;

    /// <summary>A level as the map hands it over, with nine shots and stars that are far off unless it is changed.</summary>
    public static Practice Of(LevelSystem.GameMode mode = default, Action<LevelData>? change = null, int seed = 1)
    {
        var practice = new Practice(SceneNames.Stadium, seed);
        Career.OpenWayTo(LevelNumber);
        LevelsControl.CurrentLevel = LevelNumber - 1;
        var level = new SceneObject(LevelData.ObjectName).Add(new LevelData { LevelInt = LevelNumber });
        level.Fill(
            new()
            {
                selectedGameMode = mode,
                maxShots = 9,
                star1Req = 5000,
                star2Req = 6000,
                star3Req = 7000,
            }
        );
        change?.Invoke(level);
        Level.RestartGame();
        practice.Game.Play(0.3f);
        return practice;
    }

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>Starts the turn again from a spot, with or without the keeper.</summary>
    public Practice From(float x, float z, bool keeper = true)
    {
        GoalKeeper.share.Object.SetActive(keeper);
        (Shoot.share.BallPositionX, Shoot.share.BallPositionZ) = (x, z);
        DemoShoot.share!.Reset(shouldRandomNewPos: false);
        Game.Play(0.1f);
        return this;
    }

    public Area ShootAt(float x, float y)
    {
        var before = Results.Count;
        Striker.KickAt(_ => new Vector3(x, y, 0));
        Game.PlayUntil(() => Results.Count > before);
        return Results[^1];
    }

    /// <summary>A swipe straight up from the ball to the goal, with the finger left down.</summary>
    public void SwipeAndHold()
    {
        Hand.Press(OnScreen(Ball));
        Hand.MoveTo(OnScreen(Vector3.Up), speed: 1);
    }

    public void AwaitNextTurn() => Game.PlayUntil(() => !Shoot.share._isShoot && !LevelManager.shouldreset);

    public void Dispose() => Game.Dispose();
}
