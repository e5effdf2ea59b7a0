namespace Velmora.Shooting;

public sealed partial class GoalKeeper
{
    private const float OutOfReachHeight = 2.5f;

    /// <summary>How strongly the hands reach, over the course of the dive.</summary>
    public required KeyframeCurve freeHitWeight;

    /// <summary>How strongly the hands reach, by the ball's distance from the goal line.</summary>
    public required KeyframeCurve distanceWeight;
    public float _weight = 1;
    public float hitWeight;

    private bool updateFrame;

    public void UpdateIK()
    {
        var target = _ballTarget.Position;
        hitWeight =
            IsSaving && target.Y < OutOfReachHeight
                ? freeHitWeight.Evaluate(_animator.State().NormalizedTime)
                    * _isTouchedTheBall
                    * distanceWeight.Evaluate(Math.Abs(target.Z - _ball.Position.Z))
                : 0;
    }

    protected override void OnAfterUpdate()
    {
        if (updateFrame)
            UpdateIK();
        updateFrame = false;
    }

    // He faces the pitch, so his left hand is the one towards +x.
    private void ReachForBall()
    {
        UpdateIK();
        _animator.LeftHand.Position = _animator.RightHand.Position = _ballTarget.Position;
        _animator.LeftHand.PositionWeight = Scalar.Clamp01(_direction * 2 * hitWeight * _weight);
        _animator.RightHand.PositionWeight = Scalar.Clamp01((1 - _direction) * 2 * hitWeight * _weight);
    }
}
