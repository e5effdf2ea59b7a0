namespace Velmora.Shooting;

/// <summary>Fades an effect each time it is shown, and hides it again.</summary>
public sealed class FadeOut : Component
{
    private const float FadePerFrame = 0.01f;

    private Material mat = null!;

    protected override void OnCreate() => mat = Object.Require<Visual>().Material;

    protected override void OnEnable() => Run(Fade());

    private IEnumerable<Wait> Fade()
    {
        for (var alpha = 1f; alpha > 0; alpha -= FadePerFrame)
        {
            mat.Color = mat.Color.WithAlpha(alpha);
            yield return Wait.EndOfFrame;
        }
        Object.SetActive(false);
    }
}
