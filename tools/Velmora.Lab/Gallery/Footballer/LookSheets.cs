/*
 * Photographs footballer models into three contact sheets: faces, kits, and dressed match figures
 * at both levels of mesh detail. Save stages one LineUp and lends it to each sheet in turn. Each
 * call to Places destroys the figures of the previous picture, so a row has to be dressed and shot
 * before the next is asked for. Faces and kits use the models of ShootingFigures, while the match
 * sheet builds whole MatchFigure bodies and fills in a made-up player for each.
 */
using Velmora.Content.Models;
using Velmora.Content.Textures;
using Velmora.Data;
using Velmora.Database;
using Velmora.MatchEngine.Graphics;

namespace Velmora.Lab.Gallery;

/// <summary>The footballer's faces and kits, and the looks that he has in a match.</summary>
public static class LookSheets
{
    /// <summary>
    /// At 2.1 m of height, a picture of 1800 by 500 takes in about 7.56 m of width. Eight places
    /// 0.9 m apart need 6.3 m between the outer two, so a longer row needs a wider picture.
    /// </summary>
    private const int Width = 1800;
    private const int Height = 500;

    /// <summary>
    /// The length of this list sets the length of the match row, and Dress uses the same index for
    /// Wardrobe.Kits, which must hold at least as many entries.
    /// </summary>
    private static readonly string[] Names =
    [
        "Okoro",
        "Lindqvist",
        "Ferrante",
        "Adeyemi-Clarke",
        "Voss",
        "Marchetti",
        "Ito",
        "Duarte",
    ];

    public static void Save(Studio studio)
    {
        using var lineUp = new LineUp(studio);
        Faces(studio, lineUp);
        Kits(studio, lineUp);
        MatchLooks(studio, lineUp);
    }

    private static void Faces(Studio studio, LineUp lineUp)
    {
        const int Side = 330;
        using var sheet = studio.Sheet("looks-faces", 6, Side, Side);
        foreach (var (face, look) in Wardrobe.Faces.Index())
        foreach (var degrees in (float[])[0, 50, 135])
        {
            // A single place always stands at the centre, since its offset is 0 - (1 - 1) / 2, so
            // the spacing of 0 has no effect.
            ShootingFigures.Model(lineUp.Places(1, 0, degrees)[0]).ShowFace(face);
            sheet.Add(look.Name, lineUp.Shoot(Side, Side, level: 1.65f, metres: 0.5f, distance: 2));
        }
    }

    private static void Kits(Studio studio, LineUp lineUp)
    {
        using var sheet = studio.Sheet("looks-kits", 1, Width, Height);
        foreach (var degrees in (float[])[12, 140])
        {
            // Faces start over when there are more kits than faces, so each kit still gets a valid
            // face.
            foreach (var (kit, place) in lineUp.Places(Wardrobe.Kits.Count, 0.9f, degrees).Index())
                ShootingFigures.Model(place).ShowFace(kit % Wardrobe.Faces.Count).Dress(Wardrobe.Kits[kit].Material);
            sheet.Add(
                string.Join(", ", Wardrobe.Kits.Select(kit => kit.Name)),
                lineUp.Shoot(Width, Height, level: 0.95f, metres: 2.1f)
            );
        }
    }

    private static void MatchLooks(Studio studio, LineUp lineUp)
    {
        using var sheet = studio.Sheet("looks-match", 1, Width, Height);
        foreach (
            var (caption, degrees, isDistant) in (ReadOnlySpan<(string, float, bool)>)
                [("Close", 20, false), ("From behind", 180, false), ("Distant", 20, true)]
        )
        {
            foreach (var (index, place) in lineUp.Places(Names.Length, 0.9f, degrees).Index())
            {
                Dress(place, index);
                // Both mesh slots get the same mesh, so the picture shows the chosen detail
                // whichever slot is drawn at this distance. The right-hand side is read before
                // either slot is written, and visuals without a distant mesh keep what they have.
                foreach (
                    var visual in place.AllInChildren<MeshVisual>().Where(visual => visual.DistantMesh is not null)
                )
                    visual.Mesh = visual.DistantMesh = isDistant ? visual.DistantMesh : visual.Mesh;
            }
            sheet.Add(
                $"{caption}: {(isDistant ? FootballerMeshes.Distant : FootballerMeshes.Close).Whole.Indices.Length / 3} triangles",
                lineUp.Shoot(Width, Height, level: 0.95f, metres: 2.1f)
            );
        }
    }

    private static void Dress(SceneObject place, int index)
    {
        MatchFigure figure = null!;
        // The figure is assigned inside the callback and used straight after, so this relies on
        // Build running the callback before it returns.
        Stage.Build(() => figure = MatchFigure.Build(place.Child("Body")));
        var kit = Wardrobe.Kits[index];
        // Each remainder wraps the index into the range of its own list, so the looks vary along
        // the row without running out. With five hair colours, for example, figures 5, 6 and 7
        // repeat colours 0, 1 and 2.
        var player = new PlayerEntry
        {
            Name = Names[index],
            SkinColor = (SkinColor)(index % (int)SkinColor.ParametersCount),
            HairStyles = (HairStyles)(index % Enum.GetValues<HairStyles>().Length),
            HairColor = (HairColors)(index % 5),
            FacialHairStyles = (FacialHairStyles)(index % Enum.GetValues<FacialHairStyles>().Length),
            BootColor = (BootColor)(index % (int)BootColor.ParametersCount),
            SockAccessoryColor = (SockAccessoryColor)(index % (int)SockAccessoryColor.ParametersCount),
        };
        // Adding one passes over the pattern with value 0, so the eight figures wear patterns 1 to
        // 8.
        var pattern = (KitPattern)(index + 1);
        // The first argument runs 1, 4, 7 and so on to 22, which gives both one-digit and
        // two-digit numbers.
        figure.Graphic.SetPlayer(
            1 + index * 3,
            InGameKitMaterial.Current.GetMaterial(KitMasks.Worn(pattern), kit.First, kit.Second),
            player
        );
        figure.Graphic.SetGKGloves(index == 0);
        figure.Graphic.SetRefereeFlag(index == Names.Length - 1);
    }
}
