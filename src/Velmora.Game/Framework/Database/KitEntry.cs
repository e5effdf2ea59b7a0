namespace Velmora.Database;

/// <summary>One of a club's kits, with the goalkeeper's that goes with it. A mask says where each colour goes.</summary>
public sealed class KitEntry
{
    /// <summary>The mask of the kit's picture in the interface.</summary>
    public Texture PreviewTexture = Texture.White;

    /// <summary>The mask worn on the pitch.</summary>
    public Texture KitMaterial = Texture.White;

    public Color Color1;
    public Color Color2;
    public Color TextColor;
    public Texture GKKitMaterial = Texture.White;
    public Color GKColor1;
    public Color GKColor2;
    public Color GKTextColor;
}
