/*
 * Tests for null and destruction together; a component still counts as alive during its own
 * OnDestroy, since DestroyNow sets IsDestroyed only afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Platform.Scenes;

/// <summary>Lets a destroyed object count as absent.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) =>
        transform is { Object.IsDestroyed: false };

    /// <summary>
    /// Turns a destroyed component into a real null, so that ?. and ?? skip it too.
    /// </summary>
    public static T? OrNull<T>(this T? component)
        where T : Component => component.IsAlive() ? component : null;

    public static SceneObject? OrNull(this SceneObject? item) => item.IsAlive() ? item : null;
}
