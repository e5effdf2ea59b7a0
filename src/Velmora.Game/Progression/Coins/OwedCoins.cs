namespace Velmora.Progression;

/// <summary>Coins that were won and have yet to reach the balance. However the scene ends, they do.</summary>
public sealed class OwedCoins : Component
{
    public float Amount { get; private set; }

    public void Add(float amount)
    {
        Amount += amount;
        Coins.Promise(amount);
    }

    /// <summary>Never pays more than is owed.</summary>
    public void Pay(float share)
    {
        share = Math.Min(share, Amount);
        Amount -= share;
        Coins.Deliver(share);
    }

    protected override void OnDestroy() => Pay(Amount);
}
