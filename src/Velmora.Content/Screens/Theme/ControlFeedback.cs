namespace Velmora.Content.Screens;

/// <summary>Makes a control light up under the pointer, give way when pressed, click, and fade when it is forbidden.</summary>
public sealed class ControlFeedback : Element
{
    private const float HoverLight = 0.16f;
    private const float PressShade = -0.14f;
    private const float ForbiddenShade = -0.5f;

    /// <summary>In canvas units, so that a wide card moves no more than a small button.</summary>
    private const float Swell = 6;

    private const float EasePerFrame = 0.35f;
    private const int EaseFrames = 14;

    public required Control Control { get; init; }

    /// <summary>The picture that lights up and swells.</summary>
    public required Picture Face { get; init; }

    protected override void OnCreate()
    {
        Control.StateChanged += Ease;
        Control.Used += () => AudioMixer.Play(SoundLibrary.Click);
    }

    protected override void OnEnable() => Approach(1);

    private void Ease()
    {
        StopSequences();
        if (Object.IsActive)
            Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var frame = 0; frame < EaseFrames; frame++)
            {
                Approach(EasePerFrame);
                yield return Wait.NextFrame;
            }
            Approach(1);
        }
    }

    private void Approach(float share)
    {
        var (light, swell) = Control switch
        {
            { Interactable: false } => (ForbiddenShade, 0),
            { IsPressed: true } => (PressShade, -Swell),
            { IsHovered: true } => (HoverLight, Swell),
            _ => (0f, 0f),
        };
        var longestSide = Math.Max(Math.Max(Face.Box.Size.X, Face.Box.Size.Y), 10 * Swell);
        Face.Highlight = Scalar.Lerp(Face.Highlight, light, share);
        Face.Box.Zoom = Scalar.Lerp(Face.Box.Zoom, 1 + swell / longestSide, share);
    }
}
