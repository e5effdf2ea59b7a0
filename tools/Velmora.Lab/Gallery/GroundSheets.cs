/*
 * Photographs scenery and props in scenes built for the purpose. The private Stage method builds a
 * scene with a main camera and steps it once, and Shoot then aims that camera at a View and
 * captures the window. The stadium gets a new run for each time of day and each prop gets its own,
 * while a shooting ground keeps one run and changes its dressing between pictures. Callers own the
 * run that Stage returns and dispose it.
 */
using SkiaSharp;
using Velmora.Content.Models;
using Velmora.Content.Scenes;
using Velmora.Data;

namespace Velmora.Lab.Gallery;

/// <summary>The grounds at each time of day and in each stage's dressing, and the balls and props used on them.</summary>
public static class GroundSheets
{
    /// <summary>
    /// Frames played after each change of dressing, so that smoke has time to develop before the
    /// picture.
    /// </summary>
    private const int SmokeFrames = 300;

    private static readonly View[] MatchViews =
    [
        new("from the gantry", new(70, 19, -32), new(88, 0, 46), 24),
        new("from the corner", new(2, 9, -6), new(50, 9, 60), 52),
        new("the goal", new(95, 1.7f, 27), new(106, 1.8f, 34), 40),
    ];

    /// <summary>
    /// The position of a view in this array is also the stage of dressing that it shows, so a
    /// fourth view would ask the dressing for stage index 3.
    /// </summary>
    private static readonly View[] KickViews =
    [
        new("from 20 m", new(0, 2.5f, -22), new(0, 0.2f, 0), 40),
        new("from the left", new(-15, 2.5f, -24), new(0, -0.4f, 0), 40),
        new("from the far right", new(14, 2.5f, -35), new(0, -1.4f, 0), 40),
    ];

    private static readonly View BehindTheGoal = new("from behind the goal", new(3, 2.5f, 9.5f), new(0, 1.5f, -5), 50);

    public static void SaveStadium(Studio studio)
    {
        using var sheet = studio.Sheet("stadium", MatchViews.Length, 960, 540);
        // With one column for each view, every time of day fills one row. Its run is disposed
        // before the next one starts, but the sheet stays open across them all.
        foreach (var time in Enum.GetValues<DayTimes>())
        {
            using var run = Stage(
                studio,
                root =>
                {
                    Stadium.Build(root);
                    Daylight.Add(root, time);
                }
            );
            foreach (var view in MatchViews)
                sheet.Add($"{time}, {view.Name}", Shoot(studio, view, 1280, 720));
        }
    }

    public static void SaveShootingGrounds(Studio studio)
    {
        SaveStages(studio, "shooting-stadium", ShootingGrounds.Stadium);
        SaveStages(studio, "shooting-street", ShootingGrounds.Street);
    }

    public static void SaveBallsAndProps(Studio studio)
    {
        using var sheet = studio.Sheet("balls-and-props", 5, 300, 300);
        foreach (var look in BallLooks.All)
            Show(look.Name, 1, item => item.Show(BallModel.Mesh, look.Material));
        Show(
            "Target",
            2,
            item =>
                Array.ForEach([Props.TargetOuter, Props.TargetMiddle, Props.TargetCentre], part => part.ShowOn(item))
        );
        Show("Ring", 2, item => Props.Ring.ShowOn(item));
        Show("Crate", 1.6f, item => Props.Crate.ShowOn(item));
        Show("Steel", 1.6f, item => item.Show(Props.Crate.Mesh, Props.Steel));
        Show("Glow", 2, item => Props.Glow(item, Vector3.Down * 0.7f, Vector3.Up * 0.7f));

        // Sizes the view to the item, so that large and small ones fill the same share of a cell.
        // For size 2 the middle is at height 1 and the eye at (-2, 2.2, -6). The eye is about 3.22
        // sizes away, where 22 degrees takes in about 1.25 sizes of height.
        void Show(string name, float size, Action<SceneObject> build)
        {
            var middle = Vector3.Up * size / 2;
            using var run = Stage(
                studio,
                root =>
                {
                    ShootingGrounds.Backdrop(root);
                    build(root.Child(name, middle));
                }
            );
            sheet.Add(
                name,
                Shoot(studio, new View(name, middle + new Vector3(-1, 0.6f, -3) * size, middle, 22), 600, 600)
            );
        }
    }

    private static void SaveStages(Studio studio, string name, Func<SceneObject, Dressing> build)
    {
        using var sheet = studio.Sheet(name, KickViews.Length + 1, 540, 960);
        // Filled in by the callback below, which has to have run before the loop asks the dressing
        // to change.
        Dressing dressing = null!;
        using var run = Stage(
            studio,
            root =>
            {
                dressing = build(root);
                GoalModel.Build(root);
            }
        );
        foreach (var (stage, view) in KickViews.Index())
        {
            // The order matters: the stage is put on first, then the frames are played, and only
            // then is the picture taken.
            dressing.Wear(stage);
            studio.Window.Step(run.Host, SmokeFrames);
            sheet.Add($"Stage {stage + 1}, {view.Name}", Shoot(studio, view, 540, 960));
        }
        // Nothing changes the dressing after the loop, so this picture shows the last stage, index
        // 2.
        sheet.Add(BehindTheGoal.Name, Shoot(studio, BehindTheGoal, 540, 960));
    }

    private static LabRun Stage(Studio studio, Action<SceneObject> build)
    {
        var run = studio.Stage(() =>
        {
            build(new SceneObject("Ground"));
            new SceneObject("Camera").Add(new Camera { IsMain = true });
        });
        run.Host.Step();
        return run;
    }

    private static SKImage Shoot(Studio studio, View view, int width, int height)
    {
        // Depends on the camera that Stage marked as main. The position is set before LookAt,
        // because the direction to the target depends on where the eye is. No frame is stepped
        // here, so successive views show the same moment of the scene.
        var camera = Camera.Main!;
        (camera.Transform.Position, camera.FieldOfView) = (view.Eye, view.FieldOfView);
        camera.Transform.LookAt(view.Target);
        return studio.Shoot(width, height);
    }

    private sealed record View(string Name, Vector3 Eye, Vector3 Target, float FieldOfView);
}
