using Velmora.Data;
using static Velmora.MatchEngine.Players.PlayerController.PlayerGraphic;

namespace Velmora.Content.Models;

/// <summary>One of the faces in the shop.</summary>
public sealed record FaceLook(
    string Name,
    Color Tone,
    FacePaint Paint,
    HairStyles Hair,
    Color HairColor,
    FacialHairStyles Beard = FacialHairStyles.None
)
{
    /// <summary>A new material for the body, with the face painted on.</summary>
    public Material Skin =>
        Wardrobe.Template().With(SKIN_COLOR_MATERIAL_PROPERTY, Tone).With(Wardrobe.FaceTexture, Paint.Texture);
}
