/*
 * Provides the animation clips of the menus and the chainable helpers that attach them to
 * elements. The clip properties and methods build a new ObjectClip at each use. Playing and
 * Knowing put clips on an element through a ClipPlayer, and OnShown does the same for any action
 * through WhenShown. Rays and Confetti create whole decorations whose looping clips work out
 * position and turn from the time alone, so they keep no state between frames.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The small movements and sounds that make the menus lively.</summary>
internal static class Flourishes
{
    private const float RayTurnSeconds = 40;
    private const int ConfettiPieces = 36;

    /// <summary>
    /// The pairs are time and scale: it grows past full size to 1.06 and then settles back to 1.
    /// </summary>
    public static ObjectClip PopIn => new ObjectClip("PopIn", 0.25f).Scale((0, 0.6f), (0.16f, 1.06f), (0.25f, 1));

    /// <summary>For a card with buttons, which must not slip from under a quick click.</summary>
    public static ObjectClip Settle => new ObjectClip("Settle", 0.18f).Scale((0, 0.93f), (0.18f, 1));
    /// <summary>
    /// Begins and ends at scale 1, so the loop has no visible jump.
    /// </summary>
    public static ObjectClip Pulse => new ObjectClip("Pulse", 1.2f, loops: true).Scale((0, 1), (0.6f, 1.1f), (1.2f, 1));

    /// <summary>
    /// The swinging is over after 0.55 seconds; the item then rests upright until the loop starts
    /// again at 1.8.
    /// </summary>
    public static ObjectClip Wobble =>
        new ObjectClip("Wobble", 1.8f, loops: true).Value(
            (item, degrees) => item.Transform.LocalEulerAngles = new Vector3(0, 0, degrees),
            (0, 0),
            (0.1f, 12),
            (0.25f, -12),
            (0.4f, 8),
            (0.55f, 0),
            (1.8f, 0)
        );

    /// <summary>For an object with a <see cref="FadeGroup"/>.</summary>
    public static ObjectClip Fade(string name, float seconds, float from, float to) =>
        new ObjectClip(name, seconds).Value(
            (item, alpha) => item.Require<FadeGroup>().Alpha = alpha,
            (0, from),
            (seconds, to)
        );

    /// <summary>
    /// The sound comes at 0.1 seconds, just before the item is largest at 0.14.
    /// </summary>
    public static ObjectClip Bump(AudioClip sound, float size) =>
        new ObjectClip("Bump", 0.45f).Scale((0, 1), (0.14f, size), (0.45f, 1)).At(0.1f, _ => AudioMixer.Play(sound));

    extension<T>(T element)
        where T : Element
    {
        /// <summary>Plays the first clip whenever it is shown.</summary>
        public T Playing(params ObjectClip[] clips)
        {
            element.Object.Add(new ClipPlayer(clips) { PlaysWhenEnabled = true, UsesRealTime = true });
            return element;
        }

        /// <summary>Keeps clips for the game to play.</summary>
        public T Knowing(params ObjectClip[] clips)
        {
            // Without PlaysWhenEnabled the clips wait until something calls Play on the
            // ClipPlayer, as the guard on the duel card does.
            element.Object.Add(new ClipPlayer(clips));
            return element;
        }

        /// <summary>Fades in whenever it is shown.</summary>
        public T FadingIn(params ObjectClip[] otherClips)
        {
            // The fade clip requires this group on the same object, so it has to be added too.
            element.Object.Add<FadeGroup>();
            return element.Playing([Fade("FadeIn", SceneCurtain.FadeSeconds, 0, 1), .. otherClips]);
        }

        public T Hidden()
        {
            element.Hide();
            return element;
        }

        public T OnShown(Action action)
        {
            // The first showing is handled when the object starts and later ones when it is
            // enabled, so the action runs once per showing.
            element.Object.Add(new WhenShown(action));
            return element;
        }
    }

    extension(Element parent)
    {
        /// <summary>Slowly turning beams of light, to stand behind a prize.</summary>
        public Picture Rays(Place place, Color color)
        {
            // One full turn in 40 seconds: after 10 seconds the beams stand at 90 degrees, and at
            // the end they are back where they began.
            var turn = new ObjectClip("Turn", RayTurnSeconds, loops: true).Track(
                (rays, time) => rays.Transform.LocalEulerAngles = new Vector3(0, 0, time / RayTurnSeconds * 360)
            );
            return parent.Picture("Rays", Sprite.Of(Prizes.Rays) with { Color = color }, place.Centred()).Playing(turn);
        }

        /// <summary>Paper that flutters down the screen for as long as it is shown.</summary>
        public Box Confetti()
        {
            Color[] colors = [Theme.Gold, Theme.Lime, Theme.Sky, Theme.White, Theme.Red];
            var (sky, scatter) = (parent.Child("Confetti", Place.Fill()), new Scatter(3));
            // The colours take turns through the remainder: piece 7 gets colour 2, which is sky.
            for (var piece = 0; piece < ConfettiPieces; piece++)
                sky.Picture("Paper", Sprite.Rounded(colors[piece % colors.Length], 1.5f), Place.Centre(13, 7))
                    .Playing(Flutter(sky, across: scatter.Share(), head: scatter.Share(), 5 + scatter.Share() * 4));
            return sky;
        }

        /// <summary>A speaker for one sound, on a child of its own.</summary>
        public AudioSource Speaker(AudioClip? clip = null) =>
            parent.Object.Child("Speaker").Add(new AudioSource { Clip = clip });
    }

    public static void Whoosh() => AudioMixer.Play(SoundLibrary.PanelIn);

    private static ObjectClip Flutter(Box sky, float across, float head, float seconds) =>
        new ObjectClip("Flutter", seconds, loops: true).Track(
            (paper, time) =>
            {
                // The share of the fall that is done, from 0 up to 1. The head start spreads the
                // pieces out: with 5 seconds and a head of 0.5, the piece is at 0.1 after 3
                // seconds, having wrapped round once.
                var fallen = (time / seconds + head) % 1;
                // Three full swings in each fall, so the sway is the same at both ends. The second
                // term puts pieces at different places out of step.
                var swing = fallen * MathF.Tau * 3 + across * 20;
                // The height runs from 1.02 to -0.02, so a piece jumps back to the top while its
                // centre is outside the sky.
                var place = sky.Rect.At(new Vector2(across + 0.03f * MathF.Sin(swing), 1.02f - fallen * 1.04f));
                paper.Transform.LocalPosition = new Vector3(place, 0);
                paper.Transform.LocalEulerAngles = new Vector3(0, 0, swing * 40);
                // The height varies between 0.3 and 1, which looks like paper tumbling and never
                // shrinks to nothing.
                paper.Transform.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(swing * 2), 1);
            }
        );
}
