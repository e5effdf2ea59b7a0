/*
 * Switches groups of objects on or off, and copies an object's children into an array, so a caller
 * can destroy them while looping.
 */
namespace Velmora.Shooting;

/// <summary>Switches several objects together.</summary>
public static class SceneObjectLists
{
    public static void SetActive(this IEnumerable<SceneObject> items, bool active)
    {
        foreach (var item in items)
            item.SetActive(active);
    }

    public static SceneObject[] ChildObjects(this SceneObject parent) =>
        [.. parent.Transform.Children.Select(child => child.Object)];
}
