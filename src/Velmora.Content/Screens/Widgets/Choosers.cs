/*
 * Builds sliders, switches, drop-downs and text fields from themed pictures and attaches the
 * control that holds each value. Starting values are set before the caller's handler is
 * subscribed, so building a control does not report a change. A drop-down is given BuildOptions as
 * its BuildList, which lays out the rows; a press on a row goes back to the control through
 * Choose.
 */
namespace Velmora.Content.Screens;

/// <summary>The controls that hold a value.</summary>
public static class Choosers
{
    private const float OptionHeight = 40;

    extension(Element parent)
    {
        public Slider Slider(
            string name,
            Place place,
            float min,
            float max,
            float value,
            Action<float>? onChange = null
        )
        {
            var area = parent.Surface(name, new Sprite { Color = Color.Clear }, place);
            var bar = area.Bar("Track", Place.MiddleStrip(8, 0, 12));
            // The handle goes on the bar's parent, the full track, so that its place does not
            // depend on how much of the bar is filled.
            var track = bar.Box.Parent!;
            var handle = track.Picture("Handle", Theme.Pill with { Shadow = 5 }, Place.Centre(24, 24));
            var slider = area.Object.Add(
                new Slider
                {
                    Track = track,
                    Bar = bar,
                    Handle = handle.Box,
                    Min = min,
                    Max = max,
                    Value = value,
                }
            );
            // Becomes would light up the picture that holds the control. Here the control sits on
            // the clear area and the handle is the face, so the feedback is added by hand.
            area.Object.Add(new ControlFeedback { Control = slider, Face = handle });
            slider.Changed += onChange;
            return slider;
        }

        /// <summary>A switch, best about 64 by 34.</summary>
        public Toggle Toggle(string name, Place place, bool isOn, Action<bool>? onChange = null)
        {
            var track = parent.Surface(name, Theme.Pill, place);
            var knob = track.Picture("Knob", Theme.Pill with { Shadow = 4 }, Place.Sized());
            // The knob is 8 units smaller than the switch is high, with a margin of 4: a height of
            // 34 gives a knob of 26.
            var knobPlace = Place.Left(place.Size.Y - 8, place.Size.Y - 8, 4);
            var toggle = track.Becomes(new Toggle { IsOn = isOn });
            // Sets the first look directly, since ShowState is not yet subscribed; until then the
            // knob has only an empty place.
            ShowState(isOn);
            // Handlers run in the order they are added, so the switch already looks right when
            // onChange is called.
            toggle.Changed += ShowState;
            toggle.Changed += onChange;
            return toggle;

            void ShowState(bool on) =>
                (track.Color, knob.Box.Place) = on
                    ? (Theme.Lime.Shaded(0.85f), knobPlace.Mirrored())
                    : (Theme.Steel, knobPlace);
        }

        public DropDown DropDown(string name, Place place, IEnumerable<string> options, Action<int>? onChange = null)
        {
            var plate = parent.Surface(name, ButtonStyle.Plain.Plate, place);
            // The right inset of 40 keeps the text clear of the arrow, which takes 26 units and a
            // margin of 8.
            plate.Text("", TextStyle.Strong.Left(), Place.Fill(14, 0, 40, 0));
            plate.Icon(Icons.Down, Place.Right(26, 26, 8));
            var dropDown = plate.Becomes(new DropDown { BuildList = BuildOptions });
            dropDown.Options.AddRange(options);
            dropDown.Changed += onChange;
            return dropDown;
        }

        public TextField TextField(string name, Place place, string text = "")
        {
            var plate = parent.Surface(name, ButtonStyle.Quiet.Plate, place);
            var label = plate.Text("", TextStyle.Strong.Left(), Place.Fill(14, 0, 14, 0));
            label.IsRich = false;
            return plate.Becomes(new TextField { Label = label, Text = text });
        }
    }

    /// <summary>Opens towards the side of the screen that has more room, and scrolls when that is not enough.</summary>
    private static void BuildOptions(DropDown dropDown, Box anchor)
    {
        // The anchor's Y serves as the room below it, so heights count upwards from the bottom of
        // its parent.
        var (below, total) = (anchor.Position.Y, anchor.Parent!.Size.Y);
        var above = total - below - anchor.Size.Y;
        var fullHeight = dropDown.Options.Count * OptionHeight;
        // The 12 added covers the 6-unit inset above and below the rows. With 710 units above and
        // 200 below, 5 options need 5 * 40 + 12 = 212 and fit; 30 would need 1212, so the list
        // stops at 698 and scrolls.
        var height = Math.Min(fullHeight + 12, Math.Max(above, below) - Theme.Gap);
        // The negative offset pushes the list wholly outside the anchor, leaving a gap of 4. Equal
        // room opens it downwards.
        var card = anchor.Card(
            "List",
            below >= above ? Place.BottomStrip(height, -height - 4) : Place.TopStrip(height, -height - 4)
        );
        var content = card.Scroller("Rows", Place.Fill(6), fullHeight).Content;
        foreach (var (index, option) in dropDown.Options.Index())
        {
            var row = content.Surface(
                option,
                Sprite.Rounded(Theme.Navy, 10),
                Place.TopStrip(OptionHeight, index * OptionHeight)
            );
            row.Text(
                option,
                TextStyle.Strong.Left().In(index == dropDown.Value ? Theme.Lime : Theme.White),
                Place.Fill(10, 0, 10, 0)
            );
            // Each pass of the loop has its own index, so each row chooses its own option.
            row.AsButton(() => dropDown.Choose(index));
        }
    }
}
