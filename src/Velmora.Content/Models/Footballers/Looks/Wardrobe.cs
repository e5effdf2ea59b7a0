/*
 * Builds the materials for a footballer's skin, kit, gloves and hair, and lists the faces and kits
 * on offer. Skins and kits start from Template, which fills in neutral values, and later calls
 * replace just what differs. Outfield kits tint a shared mask with two colours, whereas keeper
 * kits wear a picture already printed in its own inks. The materials are new at each call to
 * Template or Hair, but the textures in them are shared, so a change to a picture would show on
 * others too.
 */
using Velmora.Data;
using static Velmora.MatchEngine.Players.PlayerController.PlayerGraphic;

namespace Velmora.Content.Models;

/// <summary>What the footballer can wear and who he can be. Every material is new, and its taker's to change.</summary>
public static class Wardrobe
{
    public static readonly ShaderInput<Texture> FaceTexture = ShaderInputs.FaceTexture;

    private static readonly ShaderInput<Texture> MaskTexture = ShaderInputs.MaskTexture;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the cloths,
    /// faces and kits that use them, or those would be built from unset values.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x1C1D22);
    private static readonly Color Chalk = Color.Hex(0xF5F5F2);
    private static readonly Color Navy = Color.Hex(0x16275A);
    private static readonly Color Gold = Color.Hex(0xF5C22B);
    private static readonly Color Red = Color.Hex(0xDC2632);
    private static readonly Color Lime = Color.Hex(0xB8F02E);
    private static readonly Color Orange = Color.Hex(0xFF7A1A);
    private static readonly Color BlackHair = Color.Hex(0x221C19);
    private static readonly Color BrownHair = Color.Hex(0x4E301B);
    private static readonly Color BrownEyes = Color.Hex(0x6B4020);

    /// <summary>
    /// Printed in final colours, unlike the masks from KitMasks.Worn, which get theirs from the
    /// material. In order: sleeves, chevron and band.
    /// </summary>
    private static readonly Texture[] KeeperCloths =
    [
        KitMasks.Printed(KitPattern.Sleeves, new Inks(Color.Hex(0xFFD21F), Ink, Chalk)),
        KitMasks.Printed(KitPattern.Chevron, new Inks(Color.Hex(0xF0439B), Navy, Chalk)),
        KitMasks.Printed(KitPattern.Band, new Inks(Color.Hex(0x22D3E0), Ink, Chalk)),
    ];

    /// <summary>
    /// The list holds on to its FacePaint objects, so a face is painted once however many skins are
    /// made from it. Brows belong to the paint and hair has a colour apart, which is how Rex has
    /// brown brows and a red mohawk. Arguments left out take FacePaint's defaults: Anders has a
    /// Smile of 4.5 and no Frown.
    /// </summary>
    public static IReadOnlyList<FaceLook> Faces { get; } =
    [
        new(
            "Nico",
            Color.Hex(0xE8B48E),
            new(BrownEyes, BrownHair, Smile: 6, Frown: 1.5f, Grins: true),
            HairStyles.StylishHair,
            BrownHair
        ),
        new(
            "Kofi",
            Color.Hex(0x8C5837),
            new(BrownEyes, BlackHair, Smile: 5, Grins: true),
            HairStyles.StylishUnordinaryHair,
            BlackHair
        ),
        new(
            "Anders",
            Color.Hex(0xF6D2B8),
            new(Color.Hex(0x4A8FD0), Color.Hex(0x9A7434), BrowWeight: 4),
            HairStyles.ShortItalian,
            Color.Hex(0xDDB95F)
        ),
        new(
            "Tariq",
            Color.Hex(0xC48A5E),
            new(BrownEyes, BlackHair, Frown: 2, BrowWeight: 6),
            HairStyles.ShortHair,
            BlackHair,
            FacialHairStyles.LongBeard
        ),
        new(
            "Zuberi",
            Color.Hex(0x6E442C),
            new(BrownEyes, BlackHair, Smile: 4),
            HairStyles.Dreadlocks,
            Color.Hex(0x33241A),
            FacialHairStyles.Goatee
        ),
        new(
            "Rex",
            Color.Hex(0xF0C09E),
            new(Color.Hex(0x4E9A58), BrownHair, Smile: 5, Frown: 4, Grins: true),
            HairStyles.Mohawk,
            Color.Hex(0xE03A2A)
        ),
        new(
            "Matteo",
            Color.Hex(0xDCA379),
            new(Color.Hex(0x7A7438), BlackHair, BrowWeight: 6),
            HairStyles.ShortItalian,
            BlackHair,
            FacialHairStyles.Mustache
        ),
        new(
            "Magnus",
            Color.Hex(0xF2C6AC),
            new(Color.Hex(0x6F93A8), Color.Hex(0x96481A), Frown: 2),
            HairStyles.None,
            Color.Hex(0xB75A1F),
            FacialHairStyles.LongBeard
        ),
    ];

    /// <summary>
    /// The colours are first, second and boots, in that order. Midnight is navy with lime as its
    /// second colour and lime boots.
    /// </summary>
    public static IReadOnlyList<KitLook> Kits { get; } =
    [
        new("Classic", KitPattern.Plain, Red, Chalk, Ink),
        new("Harbour", KitPattern.Stripes, Color.Hex(0x1F62D8), Chalk, Orange),
        new("Meadow", KitPattern.Hoops, Color.Hex(0x149A50), Chalk, Gold),
        new("Regatta", KitPattern.Sash, Chalk, Navy, Red),
        new("Ember", KitPattern.Halves, Orange, Ink, Chalk),
        new("Royal", KitPattern.Quarters, Color.Hex(0x6B30C8), Gold, Chalk),
        new("Midnight", KitPattern.Chevron, Navy, Lime, Lime),
        new("Champion", KitPattern.Pinstripes, Ink, Gold, Gold),
    ];

    /// <summary>The footballer's material, in a plain white kit and without gloves.</summary>
    public static Material Template() =>
        new Material("Footballer")
            .With(MaskTexture, KitMasks.Worn(KitPattern.Plain))
            .With(FaceTexture, FacePaint.Plain.Texture)
            .With(FIRST_COLOR, Color.White)
            .With(SECOND_COLOR, Color.White)
            .With(SKIN_COLOR_MATERIAL_PROPERTY, Color.Hex(0xE8B48E))
            .With(BOOT_COLOR_MATERIAL_PROPERTY, Ink)
            .With(GK_GLOVES_COLOR_MATERIAL_PROPERTY, Chalk.WithAlpha(0));

    /// <summary>
    /// These values replace the template's plain mask and white colours; the boots stay Ink unless
    /// the caller changes them, as KitLook does. Kits of one pattern share its mask, whatever their
    /// colours.
    /// </summary>
    public static Material Kit(KitPattern pattern, Color first, Color second) =>
        Template().With(MaskTexture, KitMasks.Worn(pattern)).With(FIRST_COLOR, first).With(SECOND_COLOR, second);

    /// <summary>A kit whose colours are those of its main texture: one of <see cref="KeeperCloth"/>.</summary>
    public static Material KeeperKit() => Numbered(Template(), 1).With(ShaderInputs.MainTexture, KeeperCloth(0));

    /// <summary>
    /// Stages past the last cloth start again: with three cloths, stage 4 gives the second. The
    /// stage must not be negative, since its remainder could then be a negative index.
    /// </summary>
    public static Texture KeeperCloth(int stage) => KeeperCloths[stage % KeeperCloths.Length];

    /// <summary>Prints a number on the back, for a shirt that no match prints.</summary>
    public static Material Numbered(Material kit, int number) =>
        kit.With(PLAYER_NUMBER_RENDER_TEXTURE, KitMasks.Number(number));

    /// <summary>
    /// Brings back the chalk that Template hides with an alpha of 0.
    /// </summary>
    public static Material Gloved(Material skin) => skin.With(GK_GLOVES_COLOR_MATERIAL_PROPERTY, Chalk);

    /// <summary>
    /// Hair does not start from Template, as it needs no mask, face or kit colours, just one colour
    /// and a faint gloss.
    /// </summary>
    public static Material Hair(Color color) => new Material { Color = color }.With(ShaderInputs.Gloss, 0.06f);
}
