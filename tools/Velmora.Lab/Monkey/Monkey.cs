/*
 * Drives the game with random input, one action for each call. The caller passes the controls now
 * on screen to Act, or to LookForAWayOut when the visit is stuck. Act either keeps to the current
 * play while absorbed, or clicks a control, fidgets or becomes absorbed. The choices share one
 * seeded source and a table of clicks per control, so what was clicked before steers what comes
 * next.
 */
using Velmora.Content.Screens;
using Velmora.Lab.Levels;
using Velmora.Lab.Tour;

namespace Velmora.Lab.Monkey;

/// <summary>Clicks, drags, presses and resizes at random. It is curious: what it has tried least, it tries soonest.</summary>
internal sealed class Monkey(GameHost host, int seed)
{
    private const int SmallestSide = 240;
    private const int LargestSide = 2200;

    /// <summary>
    /// Each draw moves this sequence on, so adding, removing or reordering one changes everything a
    /// given seed does afterwards.
    /// </summary>
    private readonly Scatter dice = new(seed);
    private readonly Visitor hands = new(host);
    private readonly Dictionary<string, int> tries = [];

    /// <summary>Every other monkey can kick, and follows the main buttons: some modes have to be earned.</summary>
    private readonly bool hasKnack = seed % 2 == 0;

    /// <summary>Until then it leaves the buttons alone, or it would never see the end of a level or a match.</summary>
    private float absorbedUntil;

    public void Act(List<ScreenItem> controls)
    {
        // Absorption only matters while there is play or, for a monkey with the knack, a main
        // button; otherwise the usual odds apply. With controls on screen these are 1/8 to become
        // absorbed, 7/12 to click and 7/24 to fidget. A spell lasts 5 to 40 seconds, but one in
        // six may reach 400.
        var isAbsorbed = Clock.RealTime < absorbedUntil;
        if (isAbsorbed && IsPlay(controls))
            Play();
        else if (isAbsorbed && hasKnack && controls.Find(IsMainAction) is { } onward)
            hands.Click(onward.Rect.Centre);
        else if (OneIn(8))
            absorbedUntil = Clock.RealTime + dice.Between(5, OneIn(6) ? 400 : 40);
        else if (!OneIn(3) && controls.Count > 0)
            ClickTheLeastTried(controls);
        else
            Fidget();
        hands.Wait(OneIn(4) ? 0.02f : dice.Between(0.1f, 0.9f));
    }

    /// <summary>
    /// Ignores absorption, so a stuck monkey does not sit still. Escape is pressed one time in
    /// four, and whenever there is nothing to click.
    /// </summary>
    public void LookForAWayOut(List<ScreenItem> controls)
    {
        if (controls.Count > 0 && !OneIn(4))
            ClickTheLeastTried(controls);
        else
            hands.Press(Key.Escape);
        hands.Wait(0.2f);
    }

    /// <summary>
    /// Play needs a running clock, so a paused game does not count, plus either the match controls
    /// or a Pause button on screen.
    /// </summary>
    private static bool IsPlay(List<ScreenItem> controls) =>
        Clock.Scale > 0
        && (GameInput.ActiveMap == GameInput.MatchEngineMap || controls.Exists(control => control.Name == "Pause"));

    private static bool IsMainAction(ScreenItem control) =>
        control.Object.Get<Picture>()?.Sprite == ButtonStyle.Main.Plate;

    private void Play()
    {
        if (GameInput.ActiveMap == GameInput.MatchEngineMap || OneIn(6))
        {
            // Puts a direction key down or up at even odds and leaves it so, which lets a run last
            // beyond this act.
            InputFeed.Set(dice.Pick(Key.Up, Key.Down, Key.Left, Key.Right), OneIn(2));
            hands.Press(dice.Pick(Key.S, Key.W, Key.A, Key.D, Key.Q, Key.X, Key.Z, Key.Left, Key.Right));
            return;
        }
        if (hasKnack && Attempt.BallIsWaiting)
        {
            new SkilledStriker(new Hand(hands, dice.Below(int.MaxValue))).Kick();
            return;
        }
        // Both parts of the offset are scaled by the height, so the swipe's angle does not depend
        // on the window's shape: at height 1000, (0.1, 0.3) is 100 across and 300 along.
        var from = Screen.Size * new Vector2(0.5f, dice.Between(0.15f, 0.3f));
        hands.Drag(
            from,
            from + new Vector2(dice.Between(-0.14f, 0.14f), dice.Between(0.2f, 0.45f)) * Screen.Height,
            dice.Between(0.12f, 0.4f)
        );
    }

    private void Fidget()
    {
        // The arms are tested in order, each range starting where the last ended. Of twelve draws,
        // clicks, drags, keys and pad buttons get two each; the other four arms get one.
        switch (dice.Below(12))
        {
            case < 2:
                hands.Click(Anywhere());
                break;
            case < 4:
                hands.Drag(Anywhere(), Anywhere(), dice.Between(0.02f, 0.8f));
                break;
            case < 6:
                hands.Press(dice.Pick<Key>(Enum.GetValues<Key>()));
                break;
            case 6:
                InputFeed.Tap(dice.Pick(Key.Escape, Key.Enter));
                break;
            case < 9:
                hands.Press(dice.Pick<PadButton>(Enum.GetValues<PadButton>()));
                break;
            case 9:
                InputFeed.Set(PadStick.Left, new Vector2(dice.Between(-1, 1), dice.Between(-1, 1)));
                hands.Wait(dice.Between(0.1f, 1));
                // Centres the stick again, or the tilt would carry over into later acts.
                InputFeed.Set(PadStick.Left, Vector2.Zero);
                break;
            case 10:
                InputFeed.Scroll(new Vector2(0, dice.Between(-8, 8)));
                break;
            default:
                Resize();
                break;
        }
    }

    /// <summary>Mostly to the shape that the game has asked for, as a user would; sometimes to any.</summary>
    private void Resize()
    {
        var (first, second) = (AnySide(), AnySide());
        // For a portrait game, sides of 1200 and 500 do not fit and are swapped to 500 by 1200,
        // except one time in four.
        var keepsShape = (first > second) == (Screen.Orientation == Orientation.Landscape) || OneIn(4);
        Screen.Resize(keepsShape ? first : second, keepsShape ? second : first);
    }

    private void ClickTheLeastTried(List<ScreenItem> controls)
    {
        // The lowest score wins. The added 3 keeps untried controls from winning outright: with
        // equal draws, an untried 100 by 100 button scores 3 / 100, level with a 200 by 200 one
        // clicked three times, 6 / 200. The list must not be empty.
        var control = controls.MinBy(each =>
            (tries.GetValueOrDefault(KeyOf(each)) + 3) * dice.Between(0.1f, 1) / Allure(each)
        )!;
        // Counted before the click, which may change the scene and with it the key.
        tries[KeyOf(control)] = tries.GetValueOrDefault(KeyOf(control)) + 1;
        hands.Click(control.Rect.Centre);
        if (OneIn(10))
            hands.Click(control.Rect.Centre);
    }

    /// <summary>Ways onward are drawn larger than ways back; without this the monkey would never get far.</summary>
    private static float Allure(ScreenItem control) => MathF.Sqrt(control.Rect.Width * control.Rect.Height);

    /// <summary>
    /// Controls of the same name share a count within a scene, but not across scenes.
    /// </summary>
    private static string KeyOf(ScreenItem control) => $"{SceneDirector.CurrentName}/{control.Name}";

    private bool OneIn(int times) => dice.Below(times) == 0;

    private int AnySide() => SmallestSide + dice.Below(LargestSide - SmallestSide);

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.Share(), dice.Share());
}
