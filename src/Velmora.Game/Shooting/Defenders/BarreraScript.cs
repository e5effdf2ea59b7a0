namespace Velmora.Shooting;

/// <summary>One defender of the wall, who jumps as the ball is struck.</summary>
public sealed class BarreraScript : Component
{
    private const string Stance = "ParadoWich";
    private const string Jump = "SaltoWich";
    private const string Pace = "AnimSpeed";

    /// <summary>Set at the kick; every defender who sees it jumps.</summary>
    public static bool ShootDone;

    public required Animator myAnimator;

    /// <summary>His way of standing and of jumping, from 1.</summary>
    public int IdleAnim = 1;
    public float AnimSpeed = 1;

    private bool corutinerunning;

    static BarreraScript() => GameHost.OnReset(() => ShootDone = false);

    // A kick of a turn without a wall is seen by nobody, and must not make the next wall jump.
    protected override void OnEnable()
    {
        ShootDone = false;
        StandReady();
    }

    protected override void OnUpdate()
    {
        if (ShootDone && !corutinerunning)
            Run(JumpOnce());
    }

    private IEnumerable<Wait> JumpOnce()
    {
        myAnimator.SetInt(Jump, IdleAnim);
        corutinerunning = true;
        yield return Wait.EndOfFrame;
        ShootDone = false;
        yield return Wait.EndOfFrame;
        Transform.LocalPosition = Transform.LocalPosition.Flat;
        StandReady();
    }

    private void StandReady()
    {
        myAnimator.SetInt(Stance, IdleAnim);
        myAnimator.SetInt(Jump, 0);
        myAnimator.SetFloat(Pace, AnimSpeed);
        corutinerunning = false;
    }
}
