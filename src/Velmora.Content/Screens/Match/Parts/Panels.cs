using Velmora.Audio;
using Velmora.UI;
using Velmora.UI.Animators;
using Velmora.UI.GamepadInput;

namespace Velmora.Content.Screens;

/// <summary>The order in which screens take the cursor from each other.</summary>
internal enum CursorLayer : byte
{
    Menu = 1,
    Settings,
    PreMatch,
    FullTime,
    Pause,
    Error,
}

/// <summary>Turns a layout into a panel that fades in and out.</summary>
internal static class Panels
{
    private const float OpenSeconds = 0.25f;
    private const float CloseSeconds = 0.18f;

    public static KeyframeCurve EaseOut { get; } = new(new Keyframe(0, 0, 2, 2), new Keyframe(1, 1));

    public static UIAnimation[] Fade(this FadeGroup group, float to, float seconds, float? from = null) =>
        [
            new()
            {
                PlayAlphaAnimation = true,
                AlphaGroup = group,
                AlphaSpeed = 1 / seconds,
                AlphaCurve = EaseOut,
                TargetAlpha = to,
                UseStartingAlpha = from is not null,
                StartingAlpha = from ?? 0,
            },
        ];

    /// <summary>The box that a panel shows and hides, inside the object on which the panel will listen.</summary>
    public static Box Page(this Element parent, string name, Place? place = null)
    {
        var page = parent.Child(name, place ?? Place.Fill()).Child("Page", Place.Fill());
        page.Object.Add(new FadeGroup { Alpha = 0 });
        page.Hide();
        return page;
    }

    public static T RunBy<T>(this Box page, T panel)
        where T : Panel
    {
        panel.alphaGroup = page.Object.Require<FadeGroup>();
        panel.appearAnimation = panel.alphaGroup.Fade(1, OpenSeconds);
        panel.disappearAnimation = panel.alphaGroup.Fade(0, CloseSeconds);
        return page.Parent!.Object.Add(panel);
    }

    /// <summary>Makes the panel a screen: it is heard as it opens and closes, and takes the cursor to its main action.</summary>
    public static T TakingCursor<T>(this T panel, CursorLayer layer, Element start)
        where T : Panel
    {
        (panel.appearSoundId, panel.disappearSoundId) = (
            UINavigationAudio.PanelAppear,
            UINavigationAudio.PanelDisappear
        );
        panel.Object.Add(
            new SnapLayer
            {
                targetPanel = panel,
                layer = (byte)layer,
                snapAtAppears = [start.Object],
            }
        );
        return panel;
    }

    /// <summary>Lets an element glide in from an offset as its page fades in.</summary>
    public static T Gliding<T>(this T element, float x, float y)
        where T : Element
    {
        element.Object.Add(new Glide { From = new Vector2(x, y) });
        return element;
    }

    private sealed class Glide : Element
    {
        private FadeGroup fade = null!;
        private Vector2 rest;

        public required Vector2 From { get; init; }

        protected override void OnCreate() => (fade, rest) = (Object.GetInParents<FadeGroup>()!, Box.Position);

        protected override void OnAfterUpdate() => Box.Position = rest + From * (1 - fade.Alpha);
    }
}
