using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>One kind of thing that the shop sells: which of them the user owns, and which is chosen.</summary>
public sealed class Shelf(string ownedKey, string chosenKey)
{
    /// <summary>Logged for a purchase that the user can't afford. It is no fault of the game.</summary>
    public const string TooFewCoinsError = "Insufficent Coins";

    public static Shelf Balls { get; } = new("BallMat_unlocked", "selectedBallIndex");
    public static Shelf Faces { get; } = new("Faces_unlocked", "selectedFace");
    public static Shelf Kits { get; } = new("ShirtMat_unlocked", "selectedShirt");

    public bool Owns(int item) => Settings.GetInt(ownedKey + item) != 0;

    public void Grant(int item) => Settings.SetInt(ownedKey + item, 1);

    public void Choose(int item) => Settings.SetInt(chosenKey, item);

    /// <summary>The chosen item; the first when the stored index lies outside a list of that length.</summary>
    public int Chosen(int count) => Settings.GetInt(chosenKey) is var item && item >= 0 && item < count ? item : 0;

    public T ChosenOf<T>(IReadOnlyList<T> items) => items[Chosen(items.Count)];

    /// <summary>Pays for an item, or shows that the coins are too few.</summary>
    internal void Buy(int item, int price, SceneObject tooFewCoins)
    {
        if (Coins.TrySpend(price))
        {
            Grant(item);
            return;
        }
        Log.Error(TooFewCoinsError);
        tooFewCoins.SetActive(true);
    }

    /// <summary>Shows the button that fits an item: select for one that is owned, or else buy, with its price.</summary>
    internal void Offer(int item, int price, SceneObject select, SceneObject buy)
    {
        select.SetActive(Owns(item));
        buy.SetActive(!Owns(item));
        if (!Owns(item))
            buy.Transform.Find("Price")!.Object.Require<Label>().Text = $"{price}";
    }

    /// <summary>Takes the locks off the buttons of what was bought, and says how many those are.</summary>
    internal int Unlock(IEnumerable<SceneObject> buttons, string lockName)
    {
        var bought = buttons.Where((_, item) => Settings.GetInt(ownedKey + item) == 1).ToList();
        foreach (var button in bought)
            button.Transform.Find(lockName)!.Object.SetActive(false);
        return bought.Count;
    }
}
