namespace Velmora.Progression;

/// <summary>Writes the balance, in whole coins, into the label on its own object.</summary>
public sealed class CoinsCounter : Component
{
    public static CoinsCounter? instance;

    static CoinsCounter() => GameHost.OnReset(() => instance = null);

    public void UpdateCoins() => Object.Require<Label>().Text = $"{(int)Coins.Balance}";

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => UpdateCoins();
}
