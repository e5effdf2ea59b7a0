/*
 * Builds two-colour materials by copying a template and setting colours on the copy. Crests start
 * from mainMaterial and also take a mask texture; scoreboard bars start from an asset that is
 * loaded first, which is why only their method is asynchronous.
 */
using Velmora.Database;
using Velmora.Scriptables;

namespace Velmora.UI;

/// <summary>Makes the materials of crests and of the scoreboard's colour bars. Each is new, and the caller's own.</summary>
public sealed class TeamLogoMaterial : SerializedSingletonScriptable<TeamLogoMaterial>
{
    public static readonly ShaderInput<Texture> MASK_TEXTURE = ShaderInputs.MaskTexture;
    public static readonly ShaderInput<Color> MASK_COLOR_1 = ShaderInputs.FirstColor;
    public static readonly ShaderInput<Color> MASK_COLOR_2 = ShaderInputs.SecondColor;

    public required AssetReference<Material> ScoreboardMaterial;
    public required Material mainMaterial;

    public Material GetColoredMaterial(LogoEntry logoResponse) =>
        GetColoredMaterial(logoResponse.TeamLogoMaterial, logoResponse.TeamLogoColor1, logoResponse.TeamLogoColor2);

    public Material GetColoredMaterial(Texture texture, Color color1, Color color2) =>
        Colored(mainMaterial, color1, color2).With(MASK_TEXTURE, texture);

    public async Task<Material> GetScoreboardMaterial(Color color1, Color color2) =>
        Colored(await ScoreboardMaterial.LoadAsync(), color1, color2);

    /// <summary>
    /// The copy comes first because the template is shared: colouring it directly would carry one
    /// club's colours over to the next material made.
    /// </summary>
    private static Material Colored(Material original, Color first, Color second) =>
        original.Copy().With(MASK_COLOR_1, first).With(MASK_COLOR_2, second);
}
