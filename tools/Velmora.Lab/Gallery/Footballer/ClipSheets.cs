/*
 * Photographs animation clips as rows of poses, one sheet for each group of movements. Save names
 * the groups and gets their strips from States, Stride or Saves. Its local Sheet poses a line of
 * figures through each strip, once for each of two camera angles, and adds each shot to a contact
 * sheet. Strip.Pose freezes one figure at one moment of its clip.
 */
using Velmora.Content.Clips;
using Velmora.Content.Models;

namespace Velmora.Lab.Gallery;

/// <summary>Each of the footballer's clips as a strip of poses, from the side and from the front.</summary>
public static class ClipSheets
{
    private const int Poses = 8;
    private const int Width = 1080;
    private const int Height = 230;

    public static void Save(Studio studio)
    {
        using var lineUp = new LineUp(studio);
        var match = MatchAnimator.Controller;
        var keeper = KeeperAnimator.Create(diveSeconds: 0.5f);
        Sheet(
            "running",
            Stride("Walk", 1.4f),
            Stride("Jog", 3.5f),
            Stride("Sprint", 7),
            Stride("Backwards", 2.4f, 180),
            Stride("Side-step", 1.4f, 90),
            Stride("Sideways run", 3.5f, 90)
        );
        Sheet("kicks", States(match, "Pass_R", "Pass_L", "LongBall_R", "Shoot_R", "Shoot_L", "GKDegage_R"));
        Sheet(
            "in-the-air",
            States(match, "Header_R", "GroundHeader_R", "Volley_R", "ThrowInIdle", "Throw_R", MatchAnimator.Idle)
        );
        Sheet("falls", States(match, "Tackling", "Tackled", "Struggle", "Spin"));
        Sheet("match-keeper", States(match, "GKJumpLeft", "GKJumpRight", "GKMiss", "GKBallSave_Low"));
        // Both dives are shown at three heights, so that the blending between low and high saves
        // can be seen.
        Sheet("keeper-dives", [.. Saves("save", 0, 0.5f, 1), .. Saves("save center", 0, 0.5f, 1)]);
        Sheet("keeper", States(keeper, "idle", "move left", "land", "smother", "straighten", "hold"));
        Sheet(
            "set-pieces",
            [
                .. States(SetPieceAnimators.Kicker, "idle", "run-up", "strike"),
                .. States(SetPieceAnimators.Defender, "jump"),
                .. States(SetPieceAnimators.Model, "idle"),
            ]
        );
        Sheet(
            "celebrations",
            [
                .. States(match, "Joy", "Dejection"),
                .. SetPieceAnimators.Dancers.SelectMany(dancer => States(dancer, "dance")),
            ]
        );

        // Copies the state's strip for each height, changing only the name and the height. The
        // motion is the same; Pose passes the height on to it.
        IEnumerable<Strip> Saves(string state, params float[] heights) =>
            heights.Select(height =>
                States(keeper, state)[0] with
                {
                    Name = $"{state}, height {height}",
                    Height = height,
                }
            );

        void Sheet(string name, params Strip[] strips)
        {
            // Two columns match the two angles below, so each strip fills one row. The sheet is
            // saved when this call returns.
            using var sheet = studio.Sheet($"clips-{name}", 2, Width, Height);
            foreach (var strip in strips)
            foreach (var degrees in (float[])[90, 15])
            {
                // A looping clip ends where it began, so its eight poses go from 0 to 7/8 and
                // don't show the start twice. Other clips are divided by 7, so that the last pose
                // is the clip's end.
                foreach (var (index, place) in lineUp.Places(Poses, 1.8f, degrees).Index())
                    strip.Pose(place, index / (strip.Motion.Loops ? Poses : Poses - 1f));
                // Taken once all eight figures are posed, so one picture holds the whole strip.
                sheet.Add(strip.Name, lineUp.Shoot(Width, Height, level: 1.2f, metres: 3.3f));
            }
        }
    }

    /// <summary>
    /// Builds the clip from a speed and a heading in degrees, where 0 is straight ahead, 90
    /// sideways and 180 backwards.
    /// </summary>
    private static Strip Stride(string name, float speed, float heading = 0) =>
        new(name, new Gait(speed, heading).Clip());

    /// <summary>
    /// Looks through all layers and takes the first state of that name. An unknown name throws, so
    /// a renamed state stops the gallery instead of leaving a gap.
    /// </summary>
    private static Strip[] States(AnimatorController controller, params string[] names) =>
        [
            .. names.Select(name => new Strip(
                name,
                controller.Layers.SelectMany(layer => layer.States).First(state => state.Name == name).Motion
            )),
        ];

    private sealed record Strip(string Name, Motion Motion, float Height = 0)
    {
        public void Pose(SceneObject place, float progress)
        {
            // A controller with this one state shows the motion alone, with no other layer or
            // transition mixed in. The two parameters must be declared here because they are set
            // below.
            var controller = new AnimatorController(
                ["height", "distance"],
                new AnimatorLayer(new AnimatorState(Name, Motion))
            );
            var animator = new Figure(place, controller, FootballerMeshes.Close).Animator;
            // With no speed the figure stays at the moment Play puts it, however much time passes
            // before the shot.
            animator.Speed = 0;
            animator.SetFloat("height", Height);
            animator.SetFloat("distance", 1);
            // The parameters are set before this, and without a fade the pose counts in full at
            // once.
            animator.Play(Name, normalizedTime: progress, fadeSeconds: 0);
        }
    }
}
