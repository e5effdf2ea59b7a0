/*
 * Reads each club file and lays its crest and kits out on two contact sheets. PictureOf paints a
 * kit from a strip's pattern and colours, and the sheets are written when Save ends and disposes
 * them.
 */
using Velmora.Content.Scenes;
using Velmora.Content.Textures;

namespace Velmora.Lab.Gallery;

/// <summary>Every club's crest, and its two kits as the interface shows them.</summary>
public static class ClubSheets
{
    /// <summary>
    /// Crests and kits are made for this size, but the kit cells are three quarters of it, 180, so
    /// the kits are shrunk to fit.
    /// </summary>
    private const int Side = 240;

    public static void Save(Studio studio)
    {
        using var crests = studio.Sheet("crests", 6, Side, Side);
        // Each club adds a home and an away kit, so eight columns hold four clubs a row. The two
        // Add calls must stay together to keep the pairs side by side.
        using var kits = studio.Sheet("kits", 8, Side * 3 / 4, Side * 3 / 4);
        foreach (var club in ClubDatabase.FileNames.Select(ContentFile.Read<ClubFile>))
        {
            crests.Add(club.Name, club.Crest.ToEntry(club.Name).teamLogoSprite!.Texture!);
            kits.Add(club.Name, PictureOf(club.Home.Outfield));
            kits.Add("away", PictureOf(club.Away.Outfield));
        }
    }

    /// <summary>
    /// A strip brings two colours; the third ink is white for all of them.
    /// </summary>
    private static Texture PictureOf(Strip strip) =>
        Painter.Paint(
            "Kit",
            Side,
            Side,
            canvas => KitPictures.Draw(canvas, Side, strip.Pattern, new Inks(strip.First, strip.Second, Color.White))
        );
}
