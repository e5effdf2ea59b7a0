/*
 * Hands the catalog a way to make each of two kit materials, then lets PlayerColours register its
 * own. The referees' kit is passed as a method, not as a finished material, because RefereeKit
 * reads InGameKitMaterial.Current, the very kind of object being made at that moment.
 */
using Velmora.Content.Footballers;
using Velmora.MatchEngine.Graphics;

namespace Velmora.Content.Kits;

/// <summary>What kits are made from, on the pitch and in the interface, and what the referees wear.</summary>
public static class KitMaterials
{
    private static readonly Color RefereeBlack = Color.Hex(0x2A2D33);
    private static readonly Color RefereeTrim = Color.Hex(0xE4F222);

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
        InGameKitMaterial.Current.GetMaterial(KitMasks.Worn(KitPattern.Plain), RefereeBlack, RefereeTrim);
}
