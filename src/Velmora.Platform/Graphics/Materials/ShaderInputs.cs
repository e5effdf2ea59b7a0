namespace Velmora.Platform.Graphics;

/// <summary>Every input of the game's shaders, each named once: materials and the shared values set them through these.</summary>
public static class ShaderInputs
{
    // Every surface.
    public static readonly ShaderInput<Color> Color = new("_Color");
    public static readonly ShaderInput<Texture> MainTexture = new("_MainTexture");

    // The lit surface: shine, light of its own, and the alpha below which a cut-out leaves a hole.
    public static readonly ShaderInput<float> Gloss = new("_Gloss");
    public static readonly ShaderInput<float> Glow = new("_Glow");
    public static readonly ShaderInput<float> Cutoff = new("_Cutoff");

    // Two-coloured pictures and kits: the mask says where each colour goes.
    public static readonly ShaderInput<Texture> MaskTexture = new("_MaskTexture");
    public static readonly ShaderInput<Color> FirstColor = new("_FirstColor");
    public static readonly ShaderInput<Color> SecondColor = new("_SecondColor");

    // The footballer.
    public static readonly ShaderInput<Color> BootColor = new("_BootColor");
    public static readonly ShaderInput<Color> SockAccessoriesColor = new("_SockAccessoriesColor");
    public static readonly ShaderInput<Color> GKGlovesColor = new("_GKGlovesColor");
    public static readonly ShaderInput<Color> SkinColor = new("_SkinColor");
    public static readonly ShaderInput<float> FakeClothPower = new("_FakeClothPower");
    public static readonly ShaderInput<Texture> FaceTexture = new("_FaceTexture");
    public static readonly ShaderInput<Texture> PlayerNameRenderTexture = new("_PlayerNameRenderTexture");
    public static readonly ShaderInput<Texture> PlayerNumberRenderTexture = new("_PlayerNumberRenderTexture");

    // Painted shadows: how dark one is, how dark the players' are, and how a patch fades.
    public static readonly ShaderInput<float> Power = new("_Power");
    public static readonly ShaderInput<float> ConstantPower = new("_ConstantPower");
    public static readonly ShaderInput<float> Gain = new("_Gain");
    public static readonly ShaderInput<float> Least = new("_Least");

    // The goal's net, which bulges where the ball is.
    public static readonly ShaderInput<Vector3> BallPosition = new("_BallPosition");
    public static readonly ShaderInput<float> NetsFactor = new("_NetsFactor");
    public static readonly ShaderInput<float> CordWidth = new("_CordWidth");

    // The grass: its layers, and the marks that play leaves on it.
    public static readonly ShaderInput<float> ShaderLayerCount = new("_SHADER_LAYER_COUNT");
    public static readonly ShaderInput<Texture> DirtTexture = new("_DirtTexture");
    public static readonly ShaderInput<Vector4> DirtArea = new("_DirtArea");

    // The crowd's cards, and the boards' light.
    public static readonly ShaderInput<float> Columns = new("_Columns");
    public static readonly ShaderInput<float> CardWidth = new("_CardWidth");
    public static readonly ShaderInput<float> Backlight = new("_Backlight");

    // The sky.
    public static readonly ShaderInput<Color> Zenith = new("_Zenith");
    public static readonly ShaderInput<Color> Horizon = new("_Horizon");
    public static readonly ShaderInput<Color> Cloud = new("_Cloud");
    public static readonly ShaderInput<Texture> Clouds = new("_Clouds");
}
