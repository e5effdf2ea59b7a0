namespace Velmora.Database;

/// <summary>A club's crest, both as a mask with its two colours and ready painted.</summary>
public sealed class LogoEntry
{
    public Texture TeamLogoMaterial = Texture.White;
    public Sprite? teamLogoSprite;
    public Color TeamLogoColor1;
    public Color TeamLogoColor2;
}
