/*
 * Gives one footballer his looks by copying shared materials and writing his own colours and
 * lettering into the copies. SetPlayer does the main work: it replaces the body's material, prints
 * the shirt, switches on one hair and one facial hair style, and hands his build to PlayerWeight.
 * SetGKGloves edits the material that SetPlayer put in place, so it has to come after it. The
 * rendered name and number belong to this component, which releases them before printing anew and
 * when it is destroyed.
 */
using Velmora.Data;
using Velmora.Database;
using Velmora.Graphics.RenderTextureCreators;
using Velmora.MatchEngine.Graphics;

namespace Velmora.MatchEngine.Players.PlayerController;

/// <summary>Dresses a footballer: kit, skin, boots, hair, name and number, gloves and flag.</summary>
public sealed class PlayerGraphic : Component
{
    public static readonly ShaderInput<Color> BOOT_COLOR_MATERIAL_PROPERTY = ShaderInputs.BootColor;
    public static readonly ShaderInput<Color> SOCK_ACCESSORIES_COLOR__MATERIAL_PROPERTY =
        ShaderInputs.SockAccessoriesColor;
    public static readonly ShaderInput<Color> GK_GLOVES_COLOR_MATERIAL_PROPERTY = ShaderInputs.GKGlovesColor;
    public static readonly ShaderInput<Color> HAIR_COLOR_MATERIAL_PROPERTY = ShaderInputs.Color;
    public static readonly ShaderInput<Color> SKIN_COLOR_MATERIAL_PROPERTY = ShaderInputs.SkinColor;
    public static readonly ShaderInput<float> FAKE_CLOTH_POWER = ShaderInputs.FakeClothPower;
    public static readonly ShaderInput<Texture> PLAYER_NAME_RENDER_TEXTURE = ShaderInputs.PlayerNameRenderTexture;
    public static readonly ShaderInput<Texture> PLAYER_NUMBER_RENDER_TEXTURE = ShaderInputs.PlayerNumberRenderTexture;
    public static readonly ShaderInput<Color> FIRST_COLOR = ShaderInputs.FirstColor;
    public static readonly ShaderInput<Color> SECOND_COLOR = ShaderInputs.SecondColor;

    /// <summary>
    /// The bound is strict: a blend of exactly 0.6 still gets white text. White mixed evenly with a
    /// 0.4 grey comes to 0.7 and gets black.
    /// </summary>
    private const float LightKitLuminance = 0.6f;
    private const float NumberSize = 3;
    private const float NameSize = 0.75f;

    /// <summary>Centimetres above this are the kilograms of an ordinary build.</summary>
    private const int BuildOffset = 100;

    public required PlayerWeight playerWeight;
    public required Visual[] hairRenderers;
    public required Visual[] facialHairRenderers;
    public Visual? mainRenderer;
    public SceneObject? refereeFlag;

    /// <summary>
    /// The number's texture, then the name's; empty until a shirt has been printed.
    /// </summary>
    private Texture[] lettering = [];

    /// <summary>Black on a light kit, white on any other.</summary>
    public static Color TextColorOn(Material kit) =>
        Color.Lerp(kit.GetColor(FIRST_COLOR), kit.GetColor(SECOND_COLOR), 0.5f).Luminance > LightKitLuminance
            ? Color.Black
            : Color.White;

    /// <param name="playerNumber">0 for a referee, whose shirt stays blank.</param>
    public void SetPlayer(int playerNumber, Material kitMaterial, PlayerEntry player)
    {
        // Without a main renderer the whole call is dropped, hair and build included.
        if (mainRenderer is null)
            return;
        Log.Info($"SetPlayer {kitMaterial}");
        // The copy keeps his colours and lettering out of the kit material that was passed in,
        // which others may wear.
        var material = mainRenderer.Material = kitMaterial.Copy();
        material.Set(BOOT_COLOR_MATERIAL_PROPERTY, BootColors.Current.GetColor(player.BootColor));
        material.Set(
            SOCK_ACCESSORIES_COLOR__MATERIAL_PROPERTY,
            SockAccessoryColors.Current.GetColor(player.SockAccessoryColor)
        );
        material.Set(SKIN_COLOR_MATERIAL_PROPERTY, SkinColors.Current.GetColor(player.SkinColor));
        if (playerNumber > 0)
            PrintShirt(material, playerNumber, player.Name);
        ShowStyle(hairRenderers, (int)player.HairStyles, player.HairColor);
        ShowStyle(facialHairRenderers, (int)player.FacialHairStyles, player.FacialHairColor);
        // A height of 180 gives a weight of 180 - 100 = 80, the point at which PlayerWeight reads
        // its curve.
        playerWeight.SetWeight(player.height - BuildOffset);
    }

    public void SetGKGloves(bool value)
    {
        if (mainRenderer?.Material is not { } material)
            return;
        Log.Info($"[PlayerRenderer] SetGKGloves: {GK_GLOVES_COLOR_MATERIAL_PROPERTY} {value}");
        // Only the alpha changes, so the gloves' colour survives being switched off and on again.
        var gloves = material.GetColor(GK_GLOVES_COLOR_MATERIAL_PROPERTY);
        material.Set(GK_GLOVES_COLOR_MATERIAL_PROPERTY, gloves.WithAlpha(value ? 1 : 0));
    }

    public void SetRefereeFlag(bool value) => refereeFlag?.SetActive(value);

    protected override void OnDestroy() => ReleaseLettering();

    /// <param name="style">Counted from 1; 0 is none.</param>
    private static void ShowStyle(Visual[] styles, int style, HairColors color)
    {
        // All styles go off first, so that one from an earlier call does not stay on beside the
        // new one.
        foreach (var each in styles)
            each.Object.SetActive(false);
        if (style <= 0)
            return;
        // Style 3 is styles[2]. A style above the array's length throws, so the array must cover
        // the enum's values.
        var chosen = styles[style - 1].Object;
        chosen.SetActive(true);
        // Each visual gets its own copy, so that the colour does not spread to others with the
        // same hair material. Inactive children are coloured too, ready for when they are switched
        // on.
        foreach (var visual in chosen.AllInChildren<Visual>(includeInactive: true))
            visual.Material = visual
                .Material.Copy()
                .With(HAIR_COLOR_MATERIAL_PROPERTY, PlayerHairColors.Current.GetColor(color));
    }

    private void PrintShirt(Material material, int number, string name)
    {
        Log.Info($"Player number: {number}");
        // With no printer at hand the shirt keeps whatever the copied kit shows, and the earlier
        // textures stay held.
        if (TextCreator.Current is not { } printer)
            return;
        // The old textures must go before the array is replaced, as it holds the only reference
        // kept here for releasing them.
        ReleaseLettering();
        var ink = TextColorOn(material);
        lettering = [printer.Render(number.ToString(), ink, NumberSize), printer.Render(name, ink, NameSize)];
        material.Set(PLAYER_NUMBER_RENDER_TEXTURE, lettering[0]);
        material.Set(PLAYER_NAME_RENDER_TEXTURE, lettering[1]);
    }

    private void ReleaseLettering() => Array.ForEach(lettering, texture => texture.Release());
}
