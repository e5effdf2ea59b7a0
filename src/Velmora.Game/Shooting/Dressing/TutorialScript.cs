using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The overlay of the first levels: a line of advice and a finger that shows the swipe.</summary>
public sealed class TutorialScript : Component
{
    private const float SecondsFingerLingers = 3;

    private static readonly string[] Hints =
    [
        "Tutorial:\n Swipe to kick the ball.",
        "Tutorial:\n Try to control the ball while in mid-air.",
    ];

    public required Phase[] phases;
    public int currPhase;
    public required Picture finger;

    /// <summary>The finger lifted and pressed.</summary>
    public required Sprite[] fingerPhases;
    public required SceneObject FingerDisable;
    public required SceneObject wallParent;
    public required Label CurLvlText;
    public bool tutorial;

    public Vector3 GetPosition() => phases[currPhase].shootingPos;

    public void EnableTut(int phase)
    {
        tutorial = true;
        Object.SetActive(true);
        wallParent.ChildObjects().SetActive(phases[phase].hasWall);
        Object.Require<ClipPlayer>().Play(phases[currPhase].fingerAnimName);
        CurLvlText.Text = Hints.ElementAtOrDefault(LevelsControl.CurrentLevel) ?? CurLvlText.Text;
    }

    public void SwitchSprite(int state) => finger.Sprite = fingerPhases[state];

    public void Finger() => After(SecondsFingerLingers, FingerDis);

    public void FingerDis() => FingerDisable.SetActive(false);

    /// <summary>One lesson: its finger's clip and where its ball lies.</summary>
    public sealed record Phase(bool hasGoalKeeper, bool hasWall, string fingerAnimName, Vector3 shootingPos);
}
