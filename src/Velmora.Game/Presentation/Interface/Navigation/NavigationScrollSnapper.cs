namespace Velmora.UI.Navigation;

/// <summary>Works out how far a scroll view must move to show a point.</summary>
public static class NavigationScrollSnapper
{
    /// <summary>The content's position that brings the point onto the view's pivot, along one axis.</summary>
    public static Vector2 CalculateSnapPosition(ScrollView scrollView, Vector3 worldPoint, bool isHorizontal)
    {
        var now = scrollView.Content.Position;
        var wanted = now - scrollView.Box.ToLocal(worldPoint.AsVector2());
        return isHorizontal ? now with { X = wanted.X } : now with { Y = wanted.Y };
    }
}
