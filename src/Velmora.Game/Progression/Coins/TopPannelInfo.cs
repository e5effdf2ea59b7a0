namespace Velmora.Progression;

/// <summary>A text that follows the balance without being asked.</summary>
public sealed class TopPannelInfo : Component
{
    public required Label CoinsText;
    public Label? SuperShotsText;

    private float? shown;

    protected override void OnUpdate()
    {
        if (shown != Coins.Balance)
            CoinsText.Text = $"{shown = Coins.Balance}";
    }
}
