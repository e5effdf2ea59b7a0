using Velmora.MatchEngine.Graphics;

namespace Velmora.Content.Textures;

/// <summary>What kits are made from, on the pitch and in the interface, and what the referees wear.</summary>
public static class KitMaterials
{
    // Home kits are bright and away kits dark: grey belongs to neither.
    private static readonly Color RefereeGrey = Color.Hex(0x858B94);
    private static readonly Color RefereeTrim = Color.Hex(0x2A2D33);

    public static void Register(Catalog catalog)
    {
        catalog.AddResource(
            InGameKitMaterial.ResourcePath,
            () => new InGameKitMaterial { Material = Wardrobe.Template(), RefereeMaterial = new(RefereeKit) }
        );
        catalog.AddResource(
            UILargeKitMaterial.ResourcePath,
            () => new UILargeKitMaterial { Material = new Material() }
        );
        PlayerColours.Register(catalog);
    }

    private static Material RefereeKit() =>
        InGameKitMaterial.Current.GetMaterial(KitMasks.Worn(KitPattern.Plain), RefereeGrey, RefereeTrim);
}
