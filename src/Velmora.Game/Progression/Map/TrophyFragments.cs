namespace Velmora.Progression;

/// <summary>The stage's trophy, of which one more piece shines for each trophy in the save file.</summary>
public sealed class TrophyFragments : Component
{
    public required Picture[] Parts;
    public int TrophyNumber;

    protected override void OnStart()
    {
        TrophyNumber = DataSaver.instance.StageTrophies;
        foreach (var part in Parts.Take(TrophyNumber))
            part.Enabled = true;
    }
}
