namespace Velmora.Progression;

/// <summary>A coin that flies across the screen, pays once, and fades where it lands.</summary>
public abstract class FlyingCoin : Element
{
    protected const float ScatterSeconds = 0.5f;

    private const float ArrivalDistanceSquared = 1e-10f;
    private const float FadePerFrame = 0.05f;
    private const float SecondsToLinger = 1;

    public Transform Target = null!;
    public float speed;
    public bool reached;

    /// <summary>The canvas units in one unit of the coin's speed.</summary>
    public float flightUnit = 1;

    /// <summary>The canvas units in one unit of its scatter.</summary>
    public float scatterUnit = 1;

    private float PixelsPerUnit => Object.GetInParents<CanvasRoot>()?.Scale ?? 1;

    /// <summary>Adds what the coin is worth to the balance.</summary>
    protected abstract void Pay();

    protected Vector3 Scattered(float across, float up) =>
        (Transform.Position + new Vector3(across, up, 0) * scatterUnit * PixelsPerUnit) with
        {
            Z = 0,
        };

    /// <summary>Takes a step towards the target, and says whether the coin is there.</summary>
    protected bool Fly(float step)
    {
        // Judged before the transform rounds it.
        var next = Vector3.MoveTowards(Transform.Position, Target.Position, step * flightUnit * PixelsPerUnit);
        Transform.Position = next;
        return Vector3.DistanceSquared(next, Target.Position) < ArrivalDistanceSquared;
    }

    protected void Resize(Vector3 scale, float step) =>
        Transform.LocalScale = Vector3.MoveTowards(Transform.LocalScale, scale, step);

    protected void Land()
    {
        reached = true;
        Object.Destroy(SecondsToLinger);
        Pay();
    }

    protected void FadeAway(float growthPerFrame)
    {
        Transform.LocalScale *= growthPerFrame;
        var picture = Object.Require<Picture>();
        picture.Color = Color.White.WithAlpha(Math.Max(picture.Color.A - FadePerFrame, 0));
    }

    /// <summary>A coin that is still in the air when the scene ends was won all the same.</summary>
    protected override void OnDestroy()
    {
        if (!reached)
            Pay();
    }
}
