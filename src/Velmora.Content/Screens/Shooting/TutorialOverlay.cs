/*
 * Builds the looping finger hint for levels 0 and 1 and wires it to the play. Build makes the hand
 * and its caption, hands them to a TutorialScript, then attaches a clip that moves the hand and a
 * relay that passes on kicks and new turns. The clip works from time alone: each call to Show sets
 * position, scale, sprite and caption afresh. The script has to exist with its phase set before
 * the clip is made, because FingerClip picks the gesture by currPhase.
 */
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Content.Screens;

/// <summary>The lessons of the first two levels: a finger swipes up, holds for height and lets go to steer.</summary>
internal static class TutorialOverlay
{
    private const float LessonSeconds = 4.6f;
    private const float PressTime = 0.5f;
    private const float ArrivalTime = 1.4f;
    private const float SteerTime = 2.5f;
    private const float LiftTime = 3.2f;

    /// <summary>
    /// Indexed by level and kept in step with Gestures. Build checks only this array's length, so a
    /// phase added here needs a gesture at the same index.
    /// </summary>
    private static readonly TutorialScript.Phase[] Phases =
    [
        new(hasGoalKeeper: false, hasWall: false, "Swipe", new Vector3(0, 0, -18)),
        new(hasGoalKeeper: true, hasWall: false, "Steer", new Vector3(-3, 0, -19)),
    ];

    private static readonly Gesture[] Gestures =
    [
        new("Swipe to the goal", BehindBall: 0, Swipe: new(0.6f, 1.1f, 0), Lift: new(2.8f, 1.1f, 0)),
        new("Start low to lift it", BehindBall: 0.45f, Swipe: new(-0.6f, 1.6f, 0), Lift: new(-2.9f, 1.9f, 0)),
    ];

    public static void Build(SetPiece scene)
    {
        var lesson = LevelsControl.CurrentLevel;
        // Level 2 or -1, for example, leaves the scene without an overlay and does not assign
        // scene.Ball.Tutorial.
        if (lesson < 0 || lesson >= Phases.Length)
            return;

        var overlay = scene.Hud.Root.Child("Tutorial", Place.Fill());
        var advice = overlay.Surface("Advice", PlayHud.Plate, Place.Top(508, 76, 166));
        var hand = overlay.Child("Finger hint", Place.Centre(0, 0));
        var touch = hand.Picture("Touch", null, Place.Centre(54, 54));
        hand.Artwork("Finger", Sprite.Of(Prizes.Hand), Place.Centre(96, 96, 10, -44));
        // The hint rides along the swipe it shows, so it lets the finger through.
        var caption = hand.Picture("Caption plate", PlayHud.Plate, Place.Centre(196, 38, 0, 56))
            .Text("", TextStyle.Heading.Sized(22).In(Theme.Lime), Place.Fill(8, 0, 8, 0), "Caption");

        var tutorial = overlay.Object.Add(
            new TutorialScript
            {
                phases = Phases,
                currPhase = lesson,
                finger = touch,
                fingerPhases =
                [
                    Sprite.Rounded(Color.Clear),
                    Sprite.Rounded(Theme.Lime.WithAlpha(0.45f)) with
                    {
                        Border = 3,
                    },
                ],
                FingerDisable = hand.Object,
                wallParent = scene.Wall.Object,
                CurLvlText = advice.Text("", TextStyle.Strong.Sized(22), Place.Fill(12, 4, 12, 4), "Hint"),
            }
        );
        overlay.Object.Add(new ClipPlayer(FingerClip(scene, tutorial, hand, caption)));
        overlay.Object.Add(new ShotRelay { Kicked = tutorial.FingerDis, NewTurn = ShowUntilFirstGoal });
        scene.Ball.Tutorial = tutorial;
        tutorial.EnableTut(lesson);

        // A new turn brings the hand back only while no goal has been scored; from the first goal
        // on it is hidden instead.
        void ShowUntilFirstGoal() => hand.Show(LevelManager.totalGoals == 0);
    }

    private static ObjectClip FingerClip(SetPiece scene, TutorialScript tutorial, Box hand, Label caption)
    {
        var (advice, behindBall, swipe, lift) = Gestures[tutorial.currPhase];
        return new ObjectClip(Phases[tutorial.currPhase].fingerAnimName, LessonSeconds, loops: true).Track(Show);

        void Show(SceneObject overlay, float time)
        {
            // Both points are projected anew on each call, so the hint keeps to the ball if it or
            // the camera moves. The hand rests until 0.7 s, a moment after the press shows at 0.5
            // s, and reaches the swipe point at 1.4 s.
            var held = Vector3.Lerp(
                OnScreen(scene.Ball.Transform.Position + Vector3.Back * behindBall),
                OnScreen(swipe),
                Scalar.SmoothStep(PressTime + 0.2f, ArrivalTime, time)
            );
            // By 2.5 s held has already settled on the swipe point, so the slide to the lift point
            // starts there without a jump.
            hand.Transform.Position = Vector3.Lerp(held, OnScreen(lift), Scalar.SmoothStep(SteerTime, LiftTime, time));
            hand.Transform.LocalScale = new Vector3(1 + 0.2f * Scalar.SmoothStep(LiftTime, LiftTime + 0.2f, time));
            // Picks from fingerPhases: the lime ring between 0.5 s and 3.2 s, the clear sprite
            // before and after.
            tutorial.SwitchSprite(time is > PressTime and < LiftTime ? 1 : 0);
            caption.Text = time switch
            {
                < ArrivalTime => advice,
                < SteerTime => "Hold for height",
                _ => "Let go to steer",
            };
        }

        Vector3 OnScreen(Vector3 point) => scene.Camera.WorldToScreen(point) with { Z = 0 };
    }

    /// <summary>What a lesson's finger does: where it presses, the point that it swipes to and the one where it lets go.</summary>
    private sealed record Gesture(string Advice, float BehindBall, Vector3 Swipe, Vector3 Lift);
}
