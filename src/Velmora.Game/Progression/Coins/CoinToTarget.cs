namespace Velmora.Progression;

/// <summary>A reward's coin: it bursts out of its source, then flies to a counter.</summary>
public sealed class CoinToTarget : FlyingCoin
{
    /// <summary>Every reward is split into this many.</summary>
    public const int PerReward = 10;

    /// <summary>The seconds between the coins of a burst.</summary>
    public const float BurstInterval = 0.05f;

    private const float BurstScale = 1.5f;
    private const float ShareOfTargetSize = 0.2f;
    private const float SpeedSpread = 0.3f;
    private const float GrowthPerFrame = 1.05f;

    public Transform? Source;

    /// <summary>Called on arrival, in this order.</summary>
    public Action? addValue,
        updateText;
    public float explosionSpeed;
    public float ExplosionRange;
    public float ExplosionDuration = ScatterSeconds;

    /// <summary>The share of the way to its landing size that it shrinks in each frame.</summary>
    public float scaleToTargetSpeed = 0.1f;
    public float PointsToGive;

    /// <summary>The scatter is over.</summary>
    public bool reached0;
    public Vector3 prepos;
    public RewardType rewType;

    /// <summary>The coin adds to the balance itself, rather than through <see cref="addValue"/>.</summary>
    public bool addMainValue = true;
    public bool doFinalAnim = true;
    public AudioSource? audioSource;

    /// <summary>What a flying reward is.</summary>
    public enum RewardType
    {
        Coin,
    }

    /// <summary>Makes a coin at its source, under a parent, worth some coins.</summary>
    public static CoinToTarget Launch(
        Template<CoinToTarget> template,
        Transform? parent,
        (Transform Source, Transform Target) route,
        Sprite sprite,
        float worth
    )
    {
        var coin = template.Create(parent, route.Source.Position);
        (coin.Source, coin.Target, coin.PointsToGive) = (route.Source, route.Target, worth);
        coin.Object.Require<Picture>().Sprite = sprite;
        return coin;
    }

    /// <summary>Gives it the quick, wide flight of the result and victory screens.</summary>
    public CoinToTarget Bursting(float shrinkPerFrame, AudioSource sound)
    {
        (ExplosionRange, speed, explosionSpeed) = (0.7f, 250, 6);
        (scaleToTargetSpeed, audioSource) = (shrinkPerFrame, sound);
        return this;
    }

    protected override void Pay()
    {
        if (addMainValue && rewType == RewardType.Coin)
            Coins.Deliver(PointsToGive);
    }

    protected override void OnStart()
    {
        speed *= Chance.Range(1 - SpeedSpread, 1 + SpeedSpread);
        prepos = Scattered(
            Chance.Range(-ExplosionRange, ExplosionRange),
            Chance.Range(-ExplosionRange, ExplosionRange)
        );
        After(ExplosionDuration, SetOff);
    }

    protected override void OnUpdate()
    {
        if (!reached0)
        {
            Transform.Position = Vector3.Blend(Transform.Position, prepos, explosionSpeed * Clock.Delta);
            Resize(new Vector3(BurstScale), explosionSpeed * Clock.Delta);
        }
        else if (!reached)
            FlyOn(speed * Clock.Delta);
        if (reached)
            FadeAway(doFinalAnim ? GrowthPerFrame : 1);
    }

    private void SetOff()
    {
        reached0 = true;
        Transform.SetParent(Target.Parent);
    }

    private void FlyOn(float step)
    {
        Transform.LocalScale = Vector3.Blend(
            Transform.LocalScale,
            Target.LocalScale * ShareOfTargetSize,
            scaleToTargetSpeed
        );
        Transform.LocalEulerAngles = Vector3.MoveTowards(Transform.EulerAngles, Vector3.Zero, step);
        if (!Fly(step))
            return;
        Land();
        addValue?.Invoke();
        updateText?.Invoke();
        audioSource?.Play();
    }
}
