using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The two grounds, the floor that they share, and the unseen surfaces that the finger aims at.</summary>
internal static class Setting
{
    private const float SecondsPerCrowdFrame = 0.25f;
    private const float BoardsZ = 6;

    /// <summary>Beyond the reach of the ray that kicks.</summary>
    private const float HorizonZ = 110;

    public static SceneObject Stadium(Material keeperKit)
    {
        var stadium = new SceneObject("Stadium");
        Dress(stadium, ShootingGrounds.Stadium(stadium), keeperKit);
        stadium.Add(new Ambience(SOUND_NAME.BG_Crowd));

        var welcome = stadium.Child("Welcome");
        welcome.Add(new AudioSource { Volume = 0.35f });
        welcome.Add(new SoundPlayTime { sound01 = SoundLibrary.Cheer, waitTime = 0.4f });
        return stadium;
    }

    public static SceneObject Street(Material keeperKit)
    {
        var street = new SceneObject("Street");
        Dress(street, ShootingGrounds.Street(street), keeperKit);
        street.Add(new Ambience(SOUND_NAME.BG_Menu1));
        return street;
    }

    public static void LayFloor()
    {
        PhysicsWorld.Gravity = PhysicsWorld.DefaultGravity;
        var floor = new SceneObject("Floor");
        var ground = floor.Block("Ground", new(-150, -4, -100), new(150, 0, 150), ShotTags.Ground);
        ground.Surface = new Surface(Bounce: 0.45f, Friction: 0.7f, RollingResistance: 0);
        floor.Catcher("Boards", new(-60, 0, BoardsZ), new(60, 1, BoardsZ + 1), ShotTags.Banner);
    }

    /// <summary>
    /// The finger's ray passes through the ground. The ball is kicked only once the ray reaches the plane of the goal,
    /// so that a swipe has the length to give it height. A flick that stops short meets just the far plane, which
    /// draws a path but is too far to kick: letting go then sends the ball along the ground.
    /// </summary>
    public static void RaiseAimSurfaces(float kickLineHeight)
    {
        var aim = new SceneObject("Aim") { Layer = Layers.Aim };
        aim.Zone("Goal plane", new(-60, kickLineHeight, 0), new(60, 60, 0.1f));
        aim.Zone("Far plane", new(-600, -400, HorizonZ), new(600, 200, HorizonZ + 1));
    }

    private static void Dress(SceneObject ground, Dressing dressing, Material keeperKit)
    {
        var stages = dressing.Stages;
        ground.Add(
            new stageManager
            {
                crowdMaterial = ground.Add(FlipBook(dressing.Crowd)),
                banderasMaterial = ground.Add(FlipBook(dressing.Flags)),
                crowdTextures = [.. stages.Select(stage => new stageManager.Perstage(stage.CrowdFrames))],
                banderasTextures = [.. stages.Select(stage => new stageManager.Perstage(stage.FlagFrames))],
                greenSmoke = dressing.FirstSmoke,
                yellowSmoke = dressing.SecondSmoke,
                greenSmokeColors = [.. stages.Select(stage => stage.FirstSmoke)],
                yellowSmokeColors = [.. stages.Select(stage => stage.SecondSmoke)],
                grassMaterial = dressing.Grass,
                grassTex = [.. stages.Select(stage => stage.Grass)],
                goalKeeperMaterial = keeperKit,
                goalkeeperTex = [.. Enumerable.Range(0, stages.Length).Select(Wardrobe.KeeperCloth)],
            }
        );
    }

    private static animacion_crowd FlipBook(Material material) =>
        new()
        {
            mainMat = material,
            pingPong = true,
            speed = SecondsPerCrowdFrame,
        };
}
