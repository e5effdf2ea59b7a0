/*
 * Places a page just under the score strip and fills it with one banner for each side: a plate
 * with the crest, a title and a scale of evenly spaced steps with a marker on it. Build hands both
 * presenters to a single TeamTacticsUI. The drawn steps and the presenter's xPoints come from the
 * same array, so the marker's positions and the steps cannot drift apart.
 */
using Velmora.MatchEngine.Tactics;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The banners that drop from the score strip, under a club's name, when it changes its tactic.</summary>
internal static class TacticsBanners
{
    private const float Width = 232;
    private const float Height = 54;
    private const float StepWidth = 28;
    private const int Steps = (int)TacticPresetTypes.ParameterCount;

    /// <summary>
    /// The keys are fractions of the step count, so they rise strictly only while there are more
    /// than five steps; with five, Gold and Red would both sit at 1.
    /// </summary>
    private static readonly Gradient CautionToAttack = new(
        (1f / Steps, Theme.Sky),
        (4f / Steps, Theme.Lime),
        (5f / Steps, Theme.Gold),
        (1, Theme.Red)
    );

    public static void Build(Element canvas)
    {
        var top = Scoreboards.Margin + Scoreboards.StripHeight + 6;
        var page = canvas.Page("Tactics", Place.TopLeft(Scoreboards.StripWidth, Height, Scoreboards.Margin - 9, top));
        page.RunBy(
            new TeamTacticsUI
            {
                homeTacticPresenter = Banner(page, ScreenSide.Home),
                awayTacticPresenter = Banner(page, ScreenSide.Away),
            }
        );
    }

    private static TacticPresenter Banner(Element parent, ScreenSide side)
    {
        var page = parent.Page($"{side} tactic", Place.LeftStrip(Width).For(side)).Gliding(0, 16);
        var plate = page.Picture("Plate", Broadcast.Plate with { Shadow = 6 }, Place.Fill());
        plate.Crest(side, Place.Left(34, 34, 10));
        var scale = plate.Child("Scale", Place.BottomRight(Steps * StepWidth, 6, 16, 10));
        // Offsets from the middle of the scale, one per step and symmetrical about zero. Five
        // steps, for example, would give -56, -28, 0, 28 and 56.
        float[] stops = [.. Enumerable.Range(0, Steps).Select(step => (step - (Steps - 1) / 2f) * StepWidth)];
        foreach (var stop in stops)
            scale.Picture("Step", Sprite.Rounded(Theme.Steel), Place.Centre(StepWidth - 4, 5, stop));
        var marker = scale.Picture("Marker", Theme.Pill, Place.Centre(StepWidth - 2, 9));
        var title = plate.Page("Title", Place.TopRight(Steps * StepWidth, 28, 14, 4));
        return page.RunBy(
            new TacticPresenter
            {
                tacticText = title.Text("", TextStyle.Figure.Sized(23), Place.Fill(), "Tactic"),
                tacticTextPanel = title.RunBy(new Panel()),
                imageRect = marker.Box,
                image = marker,
                xPoints = stops,
                movementCurve = Panels.EaseOut,
                colorCurve = Panels.EaseOut,
                colorGradient = CautionToAttack,
            }
        );
    }
}
