using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Clears the goal away for the box pyramid, or hides the pyramid's things in the other modes.</summary>
public sealed class BoxMain : Component
{
    public static readonly Vector3 SecondPlace = new(0, -6.367555f, -58.9f);

    private static readonly Vector3 OutOfSight = new(-333, 0, 0);

    public required SceneObject[] ToDesactivate;
    public required SceneObject Tomove;

    /// <summary>Goes to <see cref="SecondPlace"/> within its parent.</summary>
    public SceneObject? Tomove2;

    protected override void OnStart()
    {
        if (LevelManager.LevelGameMode != LevelManager.GameMode.BoxTakeDown)
        {
            Object.ChildObjects().SetActive(false);
            return;
        }
        ToDesactivate.SetActive(false);
        Tomove.Transform.Position = OutOfSight;
        Tomove2?.Transform.LocalPosition = SecondPlace;
    }
}
