namespace Velmora.UI.Navigation;

/// <summary>Works out how far a scroll view must move to show a point.</summary>
public static class NavigationScrollSnapper
{
    /// <summary>The content's position that brings the point onto the view's pivot, along one axis.</summary>
    public static Vector2 CalculateSnapPosition(ScrollView scrollView, Vector3 worldPoint, bool isHorizontal)
    {
        var view = scrollView.Transform;
        var wanted =
            view.InverseTransformPoint(scrollView.Content.Transform.Position) - view.InverseTransformPoint(worldPoint);
        var now = scrollView.Content.Position;
        return isHorizontal ? now with { X = wanted.X } : now with { Y = wanted.Y };
    }
}
