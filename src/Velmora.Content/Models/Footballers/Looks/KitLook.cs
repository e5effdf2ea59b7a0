using static Velmora.MatchEngine.Players.PlayerController.PlayerGraphic;

namespace Velmora.Content.Models;

/// <summary>One of the kits in the shop.</summary>
public sealed record KitLook(string Name, KitPattern Pattern, Color First, Color Second, Color Boots)
{
    /// <summary>A new material for shirt, shorts, socks and boots alike.</summary>
    public Material Material =>
        Wardrobe.Numbered(Wardrobe.Kit(Pattern, First, Second), 10).With(BOOT_COLOR_MATERIAL_PROPERTY, Boots);
}
