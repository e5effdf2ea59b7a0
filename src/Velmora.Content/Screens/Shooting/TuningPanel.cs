/*
 * Builds a hidden drawer of test controls and the button that opens it. Each Add method puts a
 * debug component on the list's own object, or on the turns object, then adds lines whose controls
 * call that component. Where the component has fields for a slider or label, the new controls are
 * handed back to it, so it can show its values. Line, Figure, Slider, Switch and Buttons are the
 * shared pieces, and lines appear in the order in which they are added.
 */
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Content.Screens;

/// <summary>The developer's drawer: sliders for the shot and the keeper, new turns, replays and free points.</summary>
internal sealed class TuningPanel
{
    private const float LineHeight = 36;
    /// <summary>
    /// The drawer's height follows from these measures: 2 * 12 + 40 + 6 * (6 + 36) = 316, for one
    /// row of buttons and six lines.
    /// </summary>
    private const float ButtonsHeight = LineHeight + 4;
    private const float Gap = 6;
    private const float Inset = 12;

    /// <summary>The drawer opens on the row of turn buttons and whole lines below it, none cut in half.</summary>
    private const float DrawerHeight = 2 * Inset + ButtonsHeight + 6 * (Gap + LineHeight);

    private readonly LineFlow list;

    private TuningPanel(LineFlow list) => this.list = list;

    public static void Build(SetPiece scene, SceneObject turns)
    {
        var drawer = scene.Canvas.Surface("Tuning", PlayHud.Plate, Place.Bottom(508, DrawerHeight, 124));
        var content = drawer.Scroller("Tuning list", Place.Fill(Inset)).Content;
        var panel = new TuningPanel(
            content.Object.Add(
                new LineFlow
                {
                    IsColumn = true,
                    Gap = Gap,
                    Along = Align.Start,
                    FitsChildren = true,
                }
            )
        );
        panel.AddTurns(turns);
        panel.AddShot();
        panel.AddComputerShot();
        panel.AddKeeper();
        panel.AddScore();
        // Made once while the drawer is built; the button only activates it.
        var nextScene = LoadingScreens.NextScene();
        panel.Buttons(("Next scene", () => nextScene.SetActive(true)));
        drawer.Hide();
        scene.Hud.Root.IconButton(
            "Tune",
            Icons.Tune,
            Place.BottomLeft(44, 44, PlayHud.Margin, PlayHud.AboveBanner),
            Flip,
            ButtonStyle.Quiet
        );

        void Flip()
        {
            SoundManager.share?.onClick_Button();
            // Asks the drawer's own active flag, so the button flips it whatever the state of its
            // parents.
            drawer.Show(!drawer.Object.ActiveSelf);
        }
    }

    private void AddTurns(SceneObject turns)
    {
        // DemoShoot must already be on the turns object, whereas the recorder is added here.
        var (demo, replay) = (turns.Require<DemoShoot>(), turns.Add<RecordDebug>());
        Buttons(
            ("New spot", demo.OnClick_NewTurnRandomPosition),
            ("Same spot", demo.OnClick_NewTurnSamePosition),
            ("Replay", replay.Replay),
            ("Stop", replay.StopReplay)
        );
        Switch("Wall", false, on => demo.IsWallKick = on);
        // The camera switch is looked up when the toggle is used, so it need not exist while the
        // drawer is built.
        Switch("Front camera", true, on => SwitchCamera.share.onValueChange_FrontCamera(on));
    }

    private void AddShot()
    {
        var shot = list.Object.Add<ShootDebug>();
        (shot._sliderVelocityZ, shot._labelSpeedZ) = Slider("Speed", shot.OnChange_SlideSpeedZ);
        (shot._sliderBallZ, shot._labelBallZ) = Slider("Distance", shot.OnChange_SliderBallZ);
        (shot._sliderBallX, shot._labelBallX) = Slider("Side", shot.OnChange_SliderBallX);
        (shot._sliderBallControlLimit, shot._labelBallControlLimit) = Slider(
            "Control limit",
            shot.OnChange_SliderBallControlLimit,
            0.2f
        );
    }

    private void AddComputerShot()
    {
        var computer = list.Object.Add<ShootAIDebug>();
        // Starts on, except in the two scenes named here, where the user is not the one shooting.
        Switch(
            "User shoots",
            SceneDirector.CurrentName is not (SceneNames.Workshop or SceneNames.KeepGoal),
            computer.onChange_TestForceGKAI
        );
        var side = Line("Computer's side")
            .DropDown("Side list", Place.Right(200, LineHeight, 16), Enum.GetNames<Direction>());
        // The list holds the names of Direction in order of value, so casting to an index works
        // only while its values run 0, 1, 2 without gaps. It is set before the handler is
        // attached, so this first value does not call the component.
        side.Value = (int)Direction.Both;
        side.Changed += computer.onValueChanged_PopupShootDirection;
        Slider("Curve level", computer.onChange_CurveLevel);
        Slider("Difficulty", computer.onChange_Difficulty, 0.5f);
        (computer._sliderCurveRange, computer._labelCurve) = Slider("Last curve", null);
        computer._labelYMiddle = Slider("Middle height", computer.onChange_yMiddle).Value;
        computer._labelYEnd = Slider("End height", computer.onChange_yEnd).Value;

        var flight = list.Object.Add<GKHorizontalFlyDebug>();
        // Buttons returns the whole row, so the component holds the row and not just the button in
        // it.
        flight._buttonShoot = Buttons(("Computer shoots", computer.OnClick_Shoot));
        Switch("User keeps goal", SceneDirector.CurrentName == SceneNames.KeepGoal, flight.OnToggle_BeGoalKeeper);
        (flight._sliderGKDeltaDistance, flight._labelGKDeltaDistance) = Slider(
            "Dive length",
            flight.OnChange_FlyDistance
        );
    }

    private void AddKeeper()
    {
        var keeper = list.Object.Add<GKDebug>();
        (keeper._sliderLevelGK, keeper._labelLevelGK) = Slider("Keeper level", keeper.OnChange_Level);
        (keeper._sliderPredictFactor, keeper._labelPredictFactor) = Slider(
            "Prediction",
            keeper.OnChange_PredictFactor,
            0.1f
        );
    }

    private void AddScore()
    {
        // The figure gets a line of its own, and the component writes the points into it as the
        // buttons below change them.
        var score = list.Object.Add(new DebugScript { scoreText = Figure(Line("Points to give")) });
        Buttons(("Fewer", score.RemovePoints), ("More", score.AddPoints), ("Score", score.Goal));
    }

    private static Label Figure(Element line) =>
        line.Text("", TextStyle.Strong.Sized(17).Right(), Place.Right(70, LineHeight, 16), "Value");

    /// <summary>
    /// Adds a full line to the list with its name on the left; the caller puts a control on the
    /// right.
    /// </summary>
    private Box Line(string name)
    {
        var line = list.Child($"{name} line", Place.Sized(height: LineHeight));
        line.Text(name, TextStyle.Strong.Sized(17).Left(), Place.Left(150, LineHeight, 4));
        return line;
    }

    /// <summary>
    /// Sliders here run from 0 to 1, and the component scales the value. The inset of 96 clears the
    /// figure, which takes 16 + 70 = 86 from the right edge, by 10. Callers that need neither
    /// control ignore the returned pair.
    /// </summary>
    private (Slider Slider, Label Value) Slider(string name, Action<float>? changed, float value = 0)
    {
        var line = Line(name);
        return (line.Slider(name, Place.Right(224, LineHeight, 96), 0, 1, value, changed), Figure(line));
    }

    private void Switch(string name, bool isOn, Action<bool> changed) =>
        Line(name).Toggle(name, Place.Right(60, 32, 16), isOn, changed);

    private SceneObject Buttons(params (string Text, Action Click)[] buttons)
    {
        var row = list.Row("Buttons", Place.Sized(height: ButtonsHeight), gap: Gap);
        row.Padding = new Vector2(12, 0);
        foreach (var (text, click) in buttons)
            row.Button(text, Place.Sized(), click);
        return row.Object;
    }
}
