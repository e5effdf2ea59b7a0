/*
 * Provides the tour's legs through the shooting game, from career levels on both grounds to the
 * developer's scenes. The legs that play a contest repeat one cycle: kick, then wait until the
 * ball is ready again or the contest is over. Both halves of that wait are needed, since no new
 * ball may come after the last kick. The legs read the game's own state to know when to go on, and
 * take their pictures at those moments.
 */
using Velmora.Content.Scenes;
using Velmora.Lab.Levels;
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Lab.Tour;

/// <summary>The tour of the shooting game: every mode on both grounds, the duel, training and the developer's scenes.</summary>
public static class ShootingLegs
{
    private const int Seed = 1;
    private const int Stages = 3;

    public static IEnumerable<Leg> All =>
        [
            new("stadium", user => PlayEveryMode(user, "Stadium"), SceneNames.Menu),
            new("street", user => PlayEveryMode(user, "Street"), SceneNames.Menu),
            new("dance", Celebrate, SceneNames.Stadium),
            new("stages", ShowStages, SceneNames.Training),
            new("shoot-out", PlayShootOut, SceneNames.Tournament),
            new("duel", PlayDuel, SceneNames.Duel),
            new("training", Train, SceneNames.Training),
            new("workshop", Tinker, SceneNames.Workshop, Developer: true),
        ];

    /// <summary>
    /// Makes a new hand and striker for each leg from the same seed, so a leg's kicks do not depend
    /// on which legs ran before it.
    /// </summary>
    private static SkilledStriker StrikerFor(Visitor user) => new(new Hand(user, Seed));

    /// <summary>The two lessons, the first wall, and the first level of each mode.</summary>
    private static void PlayEveryMode(Visitor user, string ground)
    {
        var striker = StrikerFor(user);
        var career = new Career(striker);
        // The picture's name is also the key, and the first level with each name is kept. Levels 1
        // and 2 both stay, because their names carry their numbers.
        foreach (var level in LevelTable.Shipped.Levels.DistinctBy(NameOf))
        {
            var name = $"{ground.ToLowerInvariant()}-{NameOf(level)}";
            career.OpenMapAt(level.Number, ground);
            career.Enter(level.Number);
            // A tournament level needs one more click before there is a ball to kick.
            if (level.Mode == LevelSystem.GameMode.tournament)
                user.Click("Play");
            user.Wait(1);
            user.Arrive(name, "Pause");
            striker.Kick();
            user.WaitUntil(() => GoalDetermine.share.IsDecided);
            user.Wait(0.25f);
            user.Photograph($"{name}-shot");
        }
        user.Press(Key.Escape);
        user.Arrive($"{ground.ToLowerInvariant()}-pause", "Resume");

        // The arms are tried in order, so level 2 is "tutorial-2" whatever its mode. From level 3
        // on, a free kick with a wall gives "wall" and one without gives "freeKick".
        static string NameOf(LevelTable.Row level) =>
            level switch
            {
                { Number: <= 2 } => $"tutorial-{level.Number}",
                { Mode: LevelSystem.GameMode.freeKick, Wall: true } => "wall",
                _ => level.Mode.ToString(),
            };
    }

    private static void Celebrate(Visitor user)
    {
        var striker = StrikerFor(user);
        // The first kick is taken before IsOver is looked at, and the wait then ends with either a
        // new ball or the end of the level.
        do
        {
            striker.Kick();
            user.WaitUntil(() => Attempt.BallIsWaiting || LevelManager.IsOver);
        } while (!LevelManager.IsOver);
        user.Wait(1);
        user.Photograph("dance");
    }

    // No play leads to the later stages' dressing: it comes from the save file.
    private static void ShowStages(Visitor user)
    {
        // Stages count from 0 and the first is left out: with Stages at 3, stage takes the values
        // 1 and 2, and the pictures are named "stage-2" and "stage-3" for each ground.
        foreach (var (ground, name) in new[] { (GameModes.Stadium, "stadium"), (GameModes.Street, "street") })
            for (var stage = 1; stage < Stages; stage++)
            {
                (GameModes.Chosen, DataSaver.instance.currentStage) = (ground, stage);
                // The scene is loaded anew on each pass, after the ground and stage are set, so
                // that it is dressed from them.
                SceneDirector.Load(SceneNames.Training);
                user.Wait(2);
                user.Arrive($"{name}-stage-{stage + 1}", "Drills");
            }
    }

    private static void PlayShootOut(Visitor user)
    {
        var striker = StrikerFor(user);
        user.Click("Play");
        var tie = Stage.Find<P1VSP2>()!;
        while (!tie.IsDecided)
        {
            // Takes the picture late in the shoot-out: if KicksEach were 5, when p1Shoots is 4. A
            // tie decided before that leaves no such picture.
            if (tie.p1Shoots == P1VSP2.KicksEach - 1)
                user.Arrive("shoot-out", "Pause");
            striker.Kick();
            user.WaitUntil(() => Attempt.BallIsWaiting || tie.IsDecided);
        }
        user.Arrive("shoot-out-verdict", "Tie score");
    }

    private static void PlayDuel(Visitor user)
    {
        var striker = StrikerFor(user);
        user.Arrive("duel-kick", "Your goals");
        for (var turn = 1; turn <= Stage.Find<SimpleMatchLogic>()!.maxTurn; turn++)
        {
            striker.Kick();
            // A turn has two halves, the user's kick and then his time in goal, and the keeper's
            // button marks the start of the second.
            user.WaitFor("Keeper left");
            user.Press(Key.Left);
            if (turn == 2)
            {
                user.Arrive("duel-keeping", "Keeper left");
                // Aims for the moment when the ball has come past -3 on the Z axis. A shot decided
                // before it gets there ends the wait too, which would otherwise run out and lose
                // the leg.
                user.WaitUntil(() => Shoot.share.Transform.Position.Z > -3 || GoalDetermine.share.IsDecided);
                user.Photograph("duel-dive");
            }
            // After the last turn it is "Play again" that ends this wait, not another ball.
            user.WaitUntil(() => Attempt.BallIsWaiting || Visitor.Sees("Play again"));
        }
        user.Arrive("duel-result", "Play again");
    }

    private static void Train(Visitor user)
    {
        user.Click("Drills");
        user.Arrive("training-drills", "Over the wall");
        user.Click("Over the wall");
        user.Arrive("training", "Drills");
    }

    private static void Tinker(Visitor user)
    {
        user.Click("Tune");
        // The visitor gives no kick here, so the wait ends only when a shot made by the game
        // itself has been decided.
        user.WaitUntil(() => GoalDetermine.share.IsDecided);
        user.Arrive("computer-shooter", "Replay");
        // Loads the next scene directly, so this stretch needs no button that leads there.
        SceneDirector.Load(SceneNames.KeepGoal);
        user.Arrive("keep-goal", "Keeper left");
    }
}
