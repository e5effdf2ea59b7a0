/*
 * Ties two objects to the state of the camera it sits on: while the camera is on, the marker over
 * the keeper shows and the goal's shade is hidden, and the reverse while it is off. OnEnable and
 * OnDisable both go through Show, so the two are switched together.
 */
using SkiaSharp;

namespace Velmora.Content.Scenes;

/// <summary>On the camera behind the goal: marks the user's see-through keeper, and clears the goal's shade away.</summary>
internal sealed class KeeperView : Component
{
    private static readonly Texture Tag = Painter.Paint("Keeper's tag", 192, 144, PaintTag);

    private readonly SceneObject marker;
    private readonly SceneObject shade;

    public KeeperView(KeeperRig keeper, GoalRig goal)
    {
        shade = goal.Shade;
        // Starts hidden to match the back camera, and being the keeper's child it moves along with
        // him.
        marker = keeper.Root.Child("Marker", Vector3.Up * 2.5f).Hidden();
        marker.Add(
            new SpriteVisual
            {
                Sprite = Tag,
                Height = 0.85f,
                FacesCamera = true,
                Material = { AlwaysOnTop = true, Order = 1 },
            }
        );
    }

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private static void PaintTag(SKCanvas canvas)
    {
        canvas.FillBox(8, 6, 176, 92, Theme.Lime, 46);
        // The pointer starts at 96, two pixels above the box's lower edge at 98, so no seam shows.
        // Its tip lands at x = 96, the middle of the 192 wide picture.
        canvas.FillOutline("M66 96h60l-30 42z", Theme.Lime);
        canvas.Write("YOU", new Vector2(96, 52), Typefaces.Banner, 80, Theme.Night);
    }

    /// <summary>
    /// OrNull passes over a marker or shade that is already gone, so OnDisable can still run while
    /// the scene is being taken down.
    /// </summary>
    private void Show(bool isKeeping)
    {
        marker.OrNull()?.SetActive(isKeeping);
        shade.OrNull()?.SetActive(!isKeeping);
    }
}
