using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The user's coins: one real number in the stored settings.</summary>
public static class Coins
{
    public const string Key = "All_Coins";

    /// <summary>What a watched ad pays.</summary>
    public const int AdReward = 1000;

    private const string PromisedKey = "Promised_Coins";

    /// <summary>Finer than any reward's tenths, coarser than the error of adding them up.</summary>
    private const int OwedDecimals = 2;

    public static float Balance
    {
        get => Settings.GetFloat(Key);
        set => Settings.SetFloat(Key, value);
    }

    private static float Promised
    {
        get => Settings.GetFloat(PromisedKey);
        set => Settings.SetFloat(PromisedKey, value);
    }

    /// <summary>Adds to the balance and shows it in the top bar.</summary>
    public static void Credit(float amount)
    {
        Balance += amount;
        TopBarControl.Refresh();
    }

    /// <summary>Stores coins that are won but have yet to fly to the top bar, in case the game dies before they land.</summary>
    public static void Promise(float amount)
    {
        Promised += amount;
        Settings.Save();
    }

    /// <summary>Credits coins that were promised.</summary>
    public static void Deliver(float amount)
    {
        Promised = Math.Max(Promised - amount, 0);
        Credit(amount);
    }

    /// <summary>Credits whatever an earlier run promised and did not live to deliver.</summary>
    public static void KeepOldPromises()
    {
        // A reward flies in tenths, whose sum may be a hair off; what the user already had is his to the last fraction.
        if (Promised > 0)
            (Balance, Promised) = (Balance + MathF.Round(Promised, OwedDecimals), 0);
    }

    /// <summary>Pays a price if the balance covers it.</summary>
    public static bool TrySpend(int price)
    {
        if (Balance < price)
            return false;
        Credit(-price);
        return true;
    }
}
