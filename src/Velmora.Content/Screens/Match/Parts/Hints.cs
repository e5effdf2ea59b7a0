namespace Velmora.Content.Screens;

/// <summary>Reminders of the keys, for whichever of keyboard and gamepad is in use.</summary>
internal static class Hints
{
    private const float CapHeight = 22;

    /// <summary>A box that is shown only while the gamepad is, or is not, the device last used.</summary>
    public static Box ForDevice(this Element parent, bool gamepad, Place place)
    {
        var holder = parent.Child(gamepad ? "Gamepad hints" : "Keyboard hints", place);
        var content = holder.Child("Content", Place.Fill());
        holder.Object.Add(new DeviceSwitch { Content = content, ForGamepad = gamepad });
        return content;
    }

    public static void MenuHints(this Element parent, Place place, bool hasWayBack = true)
    {
        var count = hasWayBack ? 3 : 2;
        Line(gamepad: false, Icons.Arrows, "Enter", "Esc");
        Line(gamepad: true, Icons.Dpad, "A", "B");

        void Line(bool gamepad, params string[] keys)
        {
            var row = parent.ForDevice(gamepad, place).Row("Keys", Place.Fill(), gap: 8);
            foreach (var (key, meaning) in keys.Zip(["Move", "Select", "Back"]).Take(count))
            {
                row.Key(key, CapHeight).Color = Theme.Muted;
                row.Text(meaning, TextStyle.Caption.Sized(14).Left(), Place.Sized(68, CapHeight));
            }
        }
    }

    /// <summary>A key cap for a row, as wide as its name needs.</summary>
    public static Picture Key(this Element row, string key, float height) =>
        row.KeyCap(key, Place.Sized(height * (0.85f + 0.28f * key.EnumerateRunes().Count()), height));

    private sealed class DeviceSwitch : Component
    {
        public required Box Content { get; init; }
        public required bool ForGamepad { get; init; }

        protected override void OnAfterUpdate() => Content.Show(InputFeed.LastUsed == DeviceKind.Gamepad == ForGamepad);
    }
}
