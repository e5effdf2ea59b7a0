namespace Velmora.Progression;

/// <summary>A record of a footballer's looks that lives only in memory.</summary>
public sealed class PlayerData
{
    public bool[] shirtcolorunlocked = [];
    public bool[] ballsunlocked = [];
    public int coins,
        cash;
    public int SelectedBallColor,
        SelectedPentColor,
        SelectedShirtColor,
        SelectedShoesColor;
    public int SelectedShirtNumber,
        SelectedShirtLogo;
    public int SelectedHairStyle,
        SelectedHairColor;
}
