using Velmora.Scriptables;

namespace Velmora.MatchEngine.Graphics;

/// <summary>Makes the materials of kits from a mask and two colours.</summary>
public abstract class KitMaterial<T> : SerializedSingletonScriptable<T>
    where T : class
{
    public static readonly ShaderInput<Texture> MASK_TEXTURE = ShaderInputs.MaskTexture;
    public static readonly ShaderInput<Color> KIT_FIRST_COLOR = ShaderInputs.FirstColor;
    public static readonly ShaderInput<Color> KIT_SECOND_COLOR = ShaderInputs.SecondColor;

    public required Material Material;

    /// <summary>A new material, which is the caller's own.</summary>
    public Material GetMaterial(Texture maskTexture, Color color1, Color color2) =>
        Material.Copy().With(MASK_TEXTURE, maskTexture).With(KIT_FIRST_COLOR, color1).With(KIT_SECOND_COLOR, color2);
}

/// <summary>The kits that are worn on the pitch.</summary>
public sealed class InGameKitMaterial : KitMaterial<InGameKitMaterial>
{
    public required AssetReference<Material> RefereeMaterial;

    /// <summary>One material, shared by all who ask.</summary>
    public Task<Material> GetRefereeMaterial() => RefereeMaterial.LoadAsync();
}

/// <summary>The large pictures of kits in the interface.</summary>
public sealed class UILargeKitMaterial : KitMaterial<UILargeKitMaterial>;
