namespace Velmora.Progression;

/// <summary>Switching between objects of which one shows at a time.</summary>
public static class Showing
{
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int shown)
    {
        foreach (var (index, each) in objects.Index())
            each.SetActive(index == shown);
    }
}
