namespace Velmora.Progression;

/// <summary>The offer of more shots or seconds for coins, which gives up on the user's behalf when its bar is empty.</summary>
public sealed class ContinueTimer : Component
{
    private const int ShotsSold = 3;
    private const int SecondsSold = 15;
    private const float DrainPerFrame = 0.002f;
    private const int LastCheapLevel = 40;
    private const int LastDearerLevel = 99;
    private const int PricePerDearerLevel = 10;

    public required Picture Filler;
    public required Picture NoButt;
    public required Label CostText,
        rewText;

    /// <summary>The time ran out.</summary>
    public bool called;

    /// <summary>The price in coins. It doubles with each purchase.</summary>
    public int diamondCost;

    private static int TurnsSold => LevelManager.Timer ? SecondsSold : ShotsSold;

    public static int GetDiamondCost()
    {
        var level = LevelManager.LevelInt;
        return level <= LastCheapLevel
            ? level * (level / 5 + 2)
            : Math.Min(level, LastDearerLevel) * PricePerDearerLevel;
    }

    public void OhTheyClickedYes()
    {
        if (!Coins.TrySpend(diamondCost))
            return;
        LevelManager.currShoots += TurnsSold;
        LevelManager.gameDone = false;
        Filler.Fill = 1;
        Object.SetActive(false);
        CostText.Text = $"{diamondCost *= 2}";
    }

    protected override void OnStart()
    {
        CostText.Text = $"{diamondCost = GetDiamondCost()}";
        rewText.Text = $"+{TurnsSold}";
    }

    protected override void OnUpdate()
    {
        Filler.Fill -= DrainPerFrame;
        if (Filler.Fill > 0 || called)
            return;
        NoButt.Object.Require<Button>().Click();
        Object.SetActive(false);
        CostText.Text = $"{LevelManager.LevelInt * 2}";
        called = true;
    }
}
