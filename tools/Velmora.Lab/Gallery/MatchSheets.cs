/*
 * Plays a seeded match until the ball is in midfield, then photographs it under changing cameras
 * or light. Play does the common preparation and returns the run, which the caller disposes. Each
 * picture follows the same path: a switch of camera or time of day is passed to
 * MatchStarter.Finish, and then the window is captured. The match systems are reached through
 * their static Required members, so they can be used only once Play has returned.
 */
using Velmora.Content.Scenes;
using Velmora.Data;
using Velmora.Graphics.TimeOfDay;
using Velmora.Lab.Match;
using Velmora.Lab.Tour;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Cameras;

namespace Velmora.Lab.Gallery;

/// <summary>Sheets of a running match: each camera preset, and each time of day at each quality level.</summary>
public static class MatchSheets
{
    /// <summary>
    /// Seeds both the run and the fixture, so the two have to be changed together.
    /// </summary>
    private const int Seed = 3;
    private const int WarmUpSeconds = 20;
    private const float MidfieldRadius = 16;

    /// <summary>
    /// The corner spots below put the pitch between (0, 0) and (105, 68). This point is therefore
    /// on the halfway line, 10 beyond the centre at z 34.
    /// </summary>
    private static readonly Vector3 Midfield = new(52.5f, 0, 44);
    private static readonly (string Name, Vector3 Spot)[] Spots =
    [
        ("near corner", new Vector3(0, 0, 0)),
        ("penalty spot", new Vector3(94, 0, 34)),
        ("far corner", new Vector3(105, 0, 68)),
    ];

    public static void SaveCameras(Studio studio)
    {
        using var run = Play(studio);
        using var sheet = studio.Sheet("cameras", Spots.Length + 1, 640, 360);
        var cameraman = CameraSystem.Required;
        foreach (var preset in MatchCameraRig.Presets().Select(preset => preset.CameraName))
        {
            // A null spot also clears the target left by the last spot of the preceding preset.
            Shoot(preset, "open play", null);
            foreach (var (name, spot) in Spots)
                Shoot(preset, name, spot);
        }

        // The target is set after the switch has been finished, and one step is then played so
        // that the camera can act on it before the capture.
        void Shoot(string preset, string subject, Vector3? spot)
        {
            MatchStarter.Finish(run.Host, cameraman.SwitchCamera(preset));
            cameraman.TargetPosition = spot;
            run.Host.Step();
            sheet.Add($"{preset}: {subject}", studio.Shoot(1280, 720));
        }
    }

    public static void SaveTimesOfDay(Studio studio)
    {
        using var run = Play(studio);
        using var sheet = studio.Sheet("times-of-day", 3, 800, 450);
        foreach (var (level, quality) in Quality.Levels.Index())
        {
            // The level is static and would outlast this loop, so it is set back to the default
            // before the last row of pictures.
            Quality.Level = level;
            ShootEachTime(quality.Name);
        }

        // From the touchline, where the sky and the stands show.
        Quality.Level = Quality.DefaultLevel;
        var camera = CameraSystem.Required.camera;
        camera.FieldOfView = 45;
        camera.Transform.Position = Ball.Required.Position.Flat + new Vector3(-8, 2.4f, -10);
        camera.Transform.EulerAngles = new Vector3(-3, 38, 0);
        ShootEachTime("from the pitch");

        void ShootEachTime(string caption)
        {
            foreach (var time in Enum.GetValues<DayTimes>())
            {
                MatchStarter.Finish(run.Host, TimeOfDaySystem.Required.LoadTemplate(time));
                sheet.Add($"{time}, {caption}", studio.Shoot(1280, 720));
            }
        }
    }

    private static LabRun Play(Studio studio)
    {
        var run = new LabRun(Seed, MatchStarter.Scene);
        MatchStarter.Start(run.Host, new Fixture(Seed, Home: 0, Away: 2) { DayTime = DayTimes.Afternoon });
        studio.Window.Step(run.Host, WarmUpSeconds * Clock.FramesPerSecond);
        // Midfield play shows the most players.
        var user = new Visitor(run.Host);
        // The ball has to come within 16 of the midfield point, and the wait is limited to 180
        // seconds.
        user.WaitUntil(() => Vector3.Distance(Ball.Required.Position, Midfield) < MidfieldRadius, withinSeconds: 180);
        studio.Window.Step(run.Host);
        return run;
    }
}
