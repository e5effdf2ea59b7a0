/*
 * Copies the stored appearance numbers and money into public fields that other code reaches
 * through Instance. OnCreate keeps the first live copy across scenes and destroys a later one, and
 * OnEnable reads the store again. Changes to the numbers stay in memory until SaveData writes
 * them, so a LoadData before that drops them; HairColorReset alone stores its change at once.
 */
using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>Holds the footballer's appearance numbers for the whole run. The shop's choices are stored apart from them.</summary>
public sealed class GameManager : Component
{
    public static GameManager Instance = null!;

    public PlayerData Pdata = new();
    public int faceNumber,
        ballNumber,
        shirtNumber,
        pantNumber,
        shoesNumber,
        hairNumber;
    public int Money;
    public int HairStyle,
        ShirtNumber,
        LogoNumber;
    public bool Sound,
        Music;

    private const string HairStyleKey = "HairStyleNumber";
    private const string MoneyKey = "CashNote";

    /// <summary>
    /// A static outlives a run, so the reset clears it; the next run's OnCreate then finds no old
    /// instance.
    /// </summary>
    static GameManager() => GameHost.OnReset(() => Instance = null!);

    /// <summary>
    /// Most keys come from nameof, so renaming a field also changes its key, and the number stored
    /// under the old name is no longer found. The keys of shirtNumber and ShirtNumber differ only
    /// in case.
    /// </summary>
    public void LoadData()
    {
        faceNumber = Settings.GetInt(nameof(faceNumber));
        ballNumber = Settings.GetInt(nameof(ballNumber));
        shirtNumber = Settings.GetInt(nameof(shirtNumber));
        shoesNumber = Settings.GetInt(nameof(shoesNumber));
        pantNumber = Settings.GetInt(nameof(pantNumber));
        hairNumber = Settings.GetInt(nameof(hairNumber));
        HairStyle = Settings.GetInt(HairStyleKey);
        ShirtNumber = Settings.GetInt(nameof(ShirtNumber));
        LogoNumber = Settings.GetInt(nameof(LogoNumber));
        Money = Settings.GetInt(MoneyKey);
    }

    public void SaveData()
    {
        Log.Info("Saving Data");
        Settings.SetInt(nameof(faceNumber), faceNumber);
        Settings.SetInt(nameof(ballNumber), ballNumber);
        Settings.SetInt(nameof(shirtNumber), shirtNumber);
        Settings.SetInt(nameof(shoesNumber), shoesNumber);
        Settings.SetInt(nameof(pantNumber), pantNumber);
        Settings.SetInt(nameof(hairNumber), hairNumber);
        Settings.SetInt(nameof(ShirtNumber), ShirtNumber);
        Settings.SetInt(HairStyleKey, HairStyle);
        Settings.SetInt(nameof(LogoNumber), LogoNumber);
        Pdata.SelectedBallColor = ballNumber;
    }

    public void HairColorReset() => Settings.SetInt(nameof(hairNumber), hairNumber = 0);

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossScenes();
        LoadData();
    }

    protected override void OnEnable() => LoadData();
}
