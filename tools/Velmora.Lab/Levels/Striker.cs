using Velmora.Shooting;

namespace Velmora.Lab.Levels;

/// <summary>Someone who takes the kicks of a level.</summary>
public abstract class Striker(Hand hand)
{
    public Hand Hand => hand;

    /// <summary>Makes one swipe, from the press to letting go.</summary>
    public abstract void Kick();

    protected static Vector2 OnScreen(Vector3 point) =>
        CameraManager.share._cameraMainComponent.WorldToScreen(point).AsVector2();
}
