/*
 * Gets a single material for a kit's mask and two colours, and puts that same one on each picture
 * in the array.
 */
using Velmora.MatchEngine.Graphics;

namespace Velmora.UI;

/// <summary>Dresses the pictures that show a kit.</summary>
public sealed class KitSolver : Component
{
    public required Picture[] kitImages;

    public void SetKit(Texture maskTexture, Color color1, Color color2)
    {
        var material = UILargeKitMaterial.Current.GetMaterial(maskTexture, color1, color2);
        foreach (var image in kitImages)
            image.Material = material;
    }
}
