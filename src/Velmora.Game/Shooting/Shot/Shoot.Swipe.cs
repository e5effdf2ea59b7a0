using Velmora.Progression;

namespace Velmora.Shooting;

public partial class Shoot
{
    /// <summary>The upward speed that a swipe over the whole height of the screen gives.</summary>
    public const float factorUpConstant = 16.320002f;

    /// <summary>The screen height for which lengths in pixels are given; they grow and shrink with the window.</summary>
    public const float ReferenceHeight = 960;

    private const float ShortestSwipe = 100;
    private const float TapSlop = 16;
    private const float SpeedPerPixel = 0.1f;
    private const float PathSpacing = 0.5f;
    private const float KickRayLength = 100;

    /// <summary>What the finger's ray can hit.</summary>
    public LayerMask aimLayers = LayerMask.All.Except(Layers.IgnoreRays);
    public LineVisual? lineRenderer;
    public bool _enableTouch = true;
    public float minDistance = ShortestSwipe;

    /// <summary>Upward speed for each pixel of upward swipe.</summary>
    public float factorUp = 0.012f;
    public float screenWidth;
    public float screenHeight;
    public Vector2 beginPos;
    public Vector2 _prePos;
    public Vector2 _curPos;

    private bool isSwiping;

    /// <summary>The way that the finger has drawn, starting at the ball.</summary>
    public List<Vector3> pathPoints { get; } = [];

    /// <summary>Whether a swipe still counts: neither the turn nor the level nor the tie is decided.</summary>
    public bool TurnIsOpen =>
        !LevelManager.IsOver && !GoalDetermine.share.IsDecided && TournamentFightScript is not { IsDecided: true };

    private bool HasPath => pathPoints.Count >= 2;

    private float PixelScale => screenHeight / ReferenceHeight;

    /// <summary>The speed that a swipe gives the ball. Only its sideways part lasts.</summary>
    public float SpeedOf(float swipeLength) => SpeedPerPixel * swipeLength / PixelScale;

    public void enableTouch() => _enableTouch = true;

    public void disableTouch()
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            _enableTouch = false;
        }
    }

    public void calculateFactors()
    {
        (screenWidth, screenHeight) = (Screen.Width, Screen.Height);
        minDistance = ShortestSwipe * PixelScale;
        factorUp = factorUpConstant / screenHeight;
    }

    public void mouseBegin(Vector2 pos)
    {
        ClearPath();
        AddPathPoint(_cachedTrans.Position);
        beginPos = _prePos = _curPos = pos;
    }

    public void mouseMove(Vector2 pos)
    {
        if (pos == _curPos || !TurnIsOpen)
            return;
        (_prePos, _curPos) = (_curPos, pos);
        anim = true;

        var swipe = pos - beginPos;
        if (_isShoot || swipe.Y <= 0 || swipe.Length() < minDistance)
            return;
        if (Aim(pos, KickRayLength) is { } hit && hit.Collider.Transform != _cachedTrans)
            Kick(swipe, HasPath ? pathPoints[^1] : hit.Point);
    }

    /// <summary>Letting go sends the ball, level, towards the end of the path.</summary>
    public void mouseEnd()
    {
        if (!HasPath || !TurnIsOpen)
            return;
        _isShoot = true;
        var direction = (pathPoints[^1] - _cachedTrans.Position).Normalized;
        _ball.Velocity = direction * new Vector3(_zVelocity, factorUp, _zVelocity);
        AnnounceShot();
    }

    private void FollowPointer()
    {
        if (Mouse.WasPressed())
        {
            isSwiping = TurnIsOpen && !CanvasInput.IsPointerOver;
            if (isSwiping)
                mouseBegin(Mouse.Position);
        }
        else if (isSwiping && Mouse.IsDown())
        {
            ExtendPath(Mouse.Position);
            mouseMove(Mouse.Position);
        }
        else if (isSwiping)
        {
            isSwiping = false;
            mouseEnd();
        }
    }

    private void ExtendPath(Vector2 pos)
    {
        var isTap = !HasPath && Vector2.Distance(pos, beginPos) < TapSlop * PixelScale;
        if (isTap || !TurnIsOpen || Aim(pos, float.PositiveInfinity) is not { } hit)
            return;
        var point = hit.Point with { Y = _cachedTrans.Position.Y };
        if (pathPoints.Count == 0 || Vector3.Distance(point, pathPoints[^1]) > PathSpacing)
            AddPathPoint(point);
    }

    private void Kick(Vector2 swipe, Vector3 aim)
    {
        BarreraScript.ShootDone = true;
        _isShoot = true;
        Object.Get<AudioSource>()?.Play();
        LevelManager.shooting = true;

        var direction = (aim.Flat - _cachedTrans.Position).Normalized;
        _ball.Velocity = (direction * SpeedOf(swipe.Length())) with { Y = swipe.Y * factorUp };
        AnnounceShot();
    }

    private RayHit? Aim(Vector2 pos, float reach) => PhysicsWorld.Raycast(_mainCam.ScreenToRay(pos), reach, aimLayers);

    private void AddPathPoint(Vector3 point)
    {
        pathPoints.Add(point);
        if (lineRenderer?.Points is not { } line)
            return;

        // Points beyond the kick's reach take each other's place, so that the line swings with the finger.
        if (line is [var first, .., var last] && Vector3.Distance(first, last) > KickRayLength)
            line.RemoveAt(line.Count - 1);
        line.Add(point);
    }

    private void ClearPath()
    {
        pathPoints.Clear();
        lineRenderer?.Points.Clear();
    }
}
