namespace Velmora.MatchEngine.Graphics;

/// <summary>An artist's tool: saves a large picture of the grass as soon as its scene has settled.</summary>
public sealed class StadiumGrassBaker : Component
{
    private const float SettleSeconds = 0.1f;

    public string savePath = "Arts/";

    /// <summary>How many times larger than the window the picture is.</summary>
    public int textureQuality = 2;

    protected override void OnStart() => Run(Bake());

    private IEnumerable<Wait> Bake()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        PictureFiles.SaveScreenshot(savePath + "screen.png", textureQuality);
        yield return Wait.RealSeconds(SettleSeconds);
    }
}
