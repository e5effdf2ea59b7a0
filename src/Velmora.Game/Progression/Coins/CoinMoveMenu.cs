/*
 * Moves in two phases, divided by reached0. The coin first drifts towards a random scattered
 * point, until the timer set in OnStart ends that phase. It then flies to the target, lands once
 * and fades, and its payment goes to the balance through Coins.Credit.
 */
namespace Velmora.Progression;

/// <summary>A menu coin that drifts aside before it flies to its target.</summary>
public sealed class CoinMoveMenu : FlyingCoin
{
    private const float ShareOfTargetSize = 0.2f;
    private const float DriftPerSpeed = 0.001f;
    private const float FlightBonus = 30;
    private const float ShrinkHandicap = 26;
    private const float GrowthPerFrame = 1.07f;

    public int ExplosionRange;
    public float PointsToGive;

    /// <summary>The scatter is over.</summary>
    public bool reached0;
    public Vector3 prepos;

    protected override void Pay() => Coins.Credit(PointsToGive);

    protected override void OnStart()
    {
        speed += Chance.Range(1, 9);
        prepos = Scattered(
            Chance.Range(-ExplosionRange, ExplosionRange),
            Chance.Range(-ExplosionRange, ExplosionRange)
        );
        After(ScatterSeconds, () => reached0 = true);
    }

    protected override void OnUpdate()
    {
        var landingScale = Target.LocalScale * ShareOfTargetSize;
        if (!reached0)
        {
            // A share of the remaining way, not a distance: speed 100 and a frame of 0.02 s give
            // 0.002.
            var drift = Clock.Delta * speed * DriftPerSpeed;
            Transform.Position = Vector3.Blend(Transform.Position, prepos, drift);
            Resize(landingScale, drift);
            return;
        }
        // Shrinking lags behind flying: at speed 50 the rates are 24 and 80.
        Resize(landingScale, (speed - ShrinkHandicap) * Clock.Delta);
        if (Fly((speed + FlightBonus) * Clock.Delta) && !reached)
            Land();
        if (reached)
            FadeAway(GrowthPerFrame);
    }
}
