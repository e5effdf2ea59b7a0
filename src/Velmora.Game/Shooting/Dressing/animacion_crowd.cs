namespace Velmora.Shooting;

/// <summary>A flip-book on a material: the crowd's waving and the flags' flutter.</summary>
public sealed class animacion_crowd : Component
{
    private const float UsualSecondsPerFrame = 0.1f;

    public required Material mainMat;
    public Texture[] sprites = [];

    /// <summary>The first frame and, while it runs, the next.</summary>
    public int startPhase;
    public bool pingPong;

    /// <summary>Seconds for each frame.</summary>
    public float speed;

    public void Load(Texture[] frames)
    {
        (sprites, mainMat.MainTexture) = ([.. frames], frames[0]);
        ArtWorkshop.PrepareInTurn(frames);
    }

    protected override void OnStart()
    {
        if (speed == 0)
            speed = UsualSecondsPerFrame;
        if (startPhase < sprites.Length)
            Run(Flip());
    }

    private IEnumerable<Wait> Flip()
    {
        for (var step = 1; ; startPhase = (startPhase + step) % sprites.Length)
        {
            yield return Wait.Seconds(speed);
            mainMat.MainTexture = sprites[startPhase];
            if (pingPong && (startPhase == 0 || startPhase == sprites.Length - 1))
                step = startPhase == 0 ? 1 : -1;
        }
    }
}
