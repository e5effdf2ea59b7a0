using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The target board, which takes a new place or a new movement for each turn.</summary>
public sealed class DianaScript : Component
{
    public LevelManager MainScript = null!;
    public required Vector3[] Positions;
    public required ObjectClip[] Anims;

    public bool DianaMobil => MainScript.DianaMobil;

    public void ResetPosOrAnim()
    {
        if (LevelManager.shouldreset)
            Choose();
    }

    protected override void OnStart() => Choose();

    private void Choose()
    {
        if (DianaMobil)
            Object.Require<ClipPlayer>().Play(Chance.Pick(Anims));
        else
            Transform.LocalPosition = Chance.Pick(Positions);
    }
}
