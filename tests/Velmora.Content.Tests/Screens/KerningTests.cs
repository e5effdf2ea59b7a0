/*
 * Checks the kerning read from the theme's own font files, face by face, without starting a game.
 */
using SkiaSharp;
using Velmora.Content.Screens;

namespace Velmora.Content.Tests.Screens;

public sealed class KerningTests
{
    [Fact]
    public void EachFaceClosesUpSlantingPairsAndLeavesUprightOnes()
    {
        foreach (var face in (Typeface[])[Theme.TextFace, Theme.StrongFace, Theme.HeadingFace, Theme.TitleFace])
        {
            using var file = SKTypeface.FromFile(ContentFile.PathOf(face.File));
            using var font = new SKFont(file);
            var table = new KerningTable(file.GetTableData(KerningTable.Tag));
            // The table is keyed by glyph, not by character, so each letter first goes through the
            // font.
            int Kerning(string pair) => table.Between(font.GetGlyph(pair[0]), font.GetGlyph(pair[1]));

            Assert.All(["AV", "AY", "To", "LT"], pair => Assert.InRange(Kerning(pair), -200, -15));
            Assert.All(["HH", "nn"], pair => Assert.InRange(Kerning(pair), -5, 5));
        }
        // A face without kerning data must give 0 instead of failing.
        Assert.Equal(0, new KerningTable([]).Between(1, 2));
    }
}
