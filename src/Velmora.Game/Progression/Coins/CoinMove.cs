/*
 * Flies at a randomly raised speed while its size approaches 0.6 of the target's, then lands and
 * fades.
 */
namespace Velmora.Progression;

/// <summary>A menu coin that flies straight to its target.</summary>
public sealed class CoinMove : FlyingCoin
{
    private const float ShareOfTargetSize = 0.6f;
    private const float GrowthPerFrame = 1.1f;

    public int PointsToGive;

    protected override void Pay() => Coins.Credit(PointsToGive);

    protected override void OnStart() => speed += Chance.Range(4, 9);

    protected override void OnUpdate()
    {
        var step = speed * Clock.Delta;
        Resize(Target.LocalScale * ShareOfTargetSize, step);
        // Fly is still called after landing, so the reached test keeps Land from being repeated.
        if (Fly(step) && !reached)
            Land();
        if (reached)
            FadeAway(GrowthPerFrame);
    }
}
