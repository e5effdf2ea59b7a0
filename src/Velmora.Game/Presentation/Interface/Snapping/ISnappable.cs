namespace Velmora.UI.GamepadInput;

/// <summary>Something that the cursor of keyboard and gamepad can point at.</summary>
public interface ISnappable
{
    /// <summary>Like every canvas element's position, a point on the screen.</summary>
    Vector3 position { get; }

    /// <summary>While it is pointed at, pushing sideways does not move the cursor.</summary>
    bool blockHorizontalNavigation { get; }

    bool isSnappable { get; }

    /// <summary>None once it is destroyed.</summary>
    SceneObject? gObject { get; }

    /// <summary>The cursor has arrived. Names the scroll view that should bring the element into sight.</summary>
    ScrollView? OnSnap();

    void OnSnapLeft();
    void OnClick();
}
