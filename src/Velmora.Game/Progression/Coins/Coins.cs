using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The user's coins: one real number in the stored settings.</summary>
public static class Coins
{
    public const string Key = "All_Coins";

    /// <summary>What a watched ad pays.</summary>
    public const int AdReward = 1000;

    public static float Balance
    {
        get => Settings.GetFloat(Key);
        set => Settings.SetFloat(Key, value);
    }

    /// <summary>Adds to the balance and shows it in the top bar.</summary>
    public static void Credit(float amount)
    {
        Balance += amount;
        TopBarControl.Refresh();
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
