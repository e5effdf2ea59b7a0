/*
 * Builds both textures through one helper, so they differ only in text, colours and where knob and
 * word stand.
 */
namespace Velmora.Content.Textures;

/// <summary>A switch in its two positions, each as one picture.</summary>
internal static class Switches
{
    public static Texture On { get; } = Switch("ON", Metal.Lime.Face, Motifs.Navy, knob: 86, word: 36);
    public static Texture Off { get; } = Switch("OFF", Metal.Dull.Edge, 0xFFFFFF, knob: 26, word: 76);

    /// <summary>
    /// The knob, 20 in radius, stops 5 short of the track's end either way: 26 - 20 = 6 against 1,
    /// and 86 + 20 = 106 against 111.
    /// </summary>
    private static Texture Switch(string text, Ink track, Ink lettering, float knob, float word) =>
        Sketch.Picture(
            $"Switch {text}",
            112,
            52,
            3,
            pen =>
                pen.Box(1, 1, 110, 50, track, 25)
                    .Word(text, word, 26, 27, lettering)
                    .Disc(knob, 28, 21, Ink.Shade(0.3f))
                    .Disc(knob, 26, 20, 0xFFFFFF)
        );
}
