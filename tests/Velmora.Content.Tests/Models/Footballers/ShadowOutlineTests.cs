using Velmora.Content.Models;
using Velmora.Data;

namespace Velmora.Content.Tests.Models.Footballers;

public sealed class ShadowOutlineTests
{
    /// <summary>About a texel of the finest shadow map over a match: an outline that strays further shows in the shadow.</summary>
    private const float Stray = 0.03f;

    public static TheoryData<string> Pieces =>
        [
            "Whole",
            "Skin",
            "Shirt",
            "Shorts",
            "Socks",
            "Boots",
            .. Enum.GetNames<HairStyles>()[1..],
            .. Enum.GetNames<FacialHairStyles>()[1..],
        ];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void TheOutlineCostsNoMoreThanTheDistantFigureAndCastsTheSameShape(string piece)
    {
        var (distant, outline) = (Of(FootballerMeshes.Distant, piece), Of(FootballerMeshes.Silhouette, piece));

        // A beard is only a few cards at any distance; the figure as a whole is what the sun has to draw, and what a
        // picture shows of a player a few dozen pixels tall.
        Assert.InRange(
            outline.Indices.Length,
            1,
            piece == "Whole" ? distant.Indices.Length * 3 / 5 : distant.Indices.Length
        );
        Assert.True(Vector3.Distance(outline.Bounds.Min, distant.Bounds.Min) < Stray, $"{piece} starts elsewhere");
        Assert.True(Vector3.Distance(outline.Bounds.Max, distant.Bounds.Max) < Stray, $"{piece} ends elsewhere");
    }

    private static Mesh Of(FootballerMeshes meshes, string piece) =>
        piece switch
        {
            "Whole" => meshes.Whole,
            "Skin" => meshes.Skin,
            "Shirt" => meshes.Shirt,
            "Shorts" => meshes.Shorts,
            "Socks" => meshes.Socks,
            "Boots" => meshes.Boots,
            _ when Enum.TryParse<HairStyles>(piece, out var hair) && meshes.Hairs.ContainsKey(hair) => meshes.Hairs[
                hair
            ],
            _ => meshes.Beards[Enum.Parse<FacialHairStyles>(piece)],
        };
}
