namespace Velmora.Content.Models;

/// <summary>What a part of the footballer is made of. His shader reads it from the vertex colour's alpha, in eighths.</summary>
public enum Fabric
{
    Skin = 1,
    Face,

    /// <summary>Skin, or a glove.</summary>
    Hand,
    Boot,
    Sock,
    Cloth,

    /// <summary>Cloth that bears the name and the number.</summary>
    Shirt,
}
