namespace Velmora.Utilities;

/// <summary>Shorthands for groups of scene objects.</summary>
public static class Extensions
{
    public static void SetActive(this IEnumerable<SceneObject> objects, bool value)
    {
        foreach (var item in objects)
            item.SetActive(value);
    }
}
