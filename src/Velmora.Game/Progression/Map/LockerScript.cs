namespace Velmora.Progression;

/// <summary>A lock on the map, which stays shut until the levels before its own are done.</summary>
public sealed class LockerScript : Component
{
    private const float SecondsForMapToCount = 0.5f;

    public int UnlockLevel;

    protected override void OnStart() => After(SecondsForMapToCount, ShutIfUnreached);

    private void ShutIfUnreached()
    {
        if (DataSaver.instance.completedLevels >= UnlockLevel - 1)
            return;
        foreach (var child in Transform.Children)
            child.Object.SetActive(true);
        Transform.Parent?.Object.Get<Picture>()?.BlocksPointer = false;
    }
}
