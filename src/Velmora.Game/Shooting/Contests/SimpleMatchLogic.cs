/*
 * Runs a duel as a loop driven by _count, whose parity tells whose kick it is and whose half is
 * the turn. NextTurn prepares the scene for that side, and the end of the shot comes back through
 * EventShootFinish, which scores, counts and schedules the next NextTurn. The loop ends in
 * ShowResult once the turns are used up, and OnClick_RestartGame starts it afresh.
 */
namespace Velmora.Shooting;

/// <summary>The duel: in each turn the user shoots, then keeps goal against the computer's kick from the same spot.</summary>
public sealed class SimpleMatchLogic : Component
{
    private const float SecondsBetweenKicks = 2;
    private const float SecondsBeforeComputerKick = 2;

    public required Label textCountGoalMe,
        textCountGoalAI,
        textLevelShootAI,
        textCountTurn,
        textResult;
    public required SceneObject panelResult;
    public int maxTurn = 5;

    /// <summary>The computer's curve and difficulty at each of its levels.</summary>
    public float[] _curveLevels = [0, 0.4f, 0.8f, 1],
        _difficultyShootLevels = [0, 0.4f, 0.8f, 1];

    private float _curveLevel;
    private float _difficultyShootLevel;

    /// <summary>The kicks taken so far, by both sides.</summary>
    public int _count { get; private set; }

    /// <summary>
    /// The setter stores the value and writes it to the label in one expression, so score and
    /// display cannot drift apart.
    /// </summary>
    public int CountGoalMe
    {
        get;
        set => textCountGoalMe.Text = $"{field = value}";
    }

    public int CountGoalAi
    {
        get;
        set => textCountGoalAI.Text = $"{field = value}";
    }

    /// <summary>
    /// Count 0 is the user's kick and 1 the computer's; both halve to turn 0, and counts 2 and 3 to
    /// turn 1.
    /// </summary>
    private bool IsComputersKick => _count % 2 == 1;
    private int TurnIndex => _count / 2;

    /// <summary>
    /// The index comes from the length of _curveLevels, so _difficultyShootLevels needs at least as
    /// many entries.
    /// </summary>
    public void OnChange_ShootAILevel(float sliderValue)
    {
        // The cast rounds down: with four levels a slider at 0.5 gives 1.5 and so level 1, and
        // only a full slider reaches level 3.
        var level = (int)(Scalar.Clamp01(sliderValue) * (_curveLevels.Length - 1));
        textLevelShootAI.Text = $"{level}";
        (_curveLevel, _difficultyShootLevel) = (_curveLevels[level], _difficultyShootLevels[level]);
    }

    public void OnClick_RestartGame()
    {
        (_count, CountGoalMe, CountGoalAi) = (0, 0, 0);
        panelResult.SetActive(false);
        // Drops a kick or turn still waiting from the last game, which would otherwise break into
        // the new one.
        RunAfter.removeTasks(Object);
        NextTurn();
    }

    public void NextTurn()
    {
        // With five turns this holds once _count is 10, after both sides have kicked five times.
        if (TurnIndex >= maxTurn)
        {
            ShowResult();
            return;
        }
        textCountTurn.Text = $"{TurnIndex + 1}";
        // Reset reads the same _count as the lines below, so the ball, the roles and the camera
        // agree on whose kick it is.
        Reset();
        ShootAI.shareAI.willBeShootByUser = !IsComputersKick;
        GoalKeeperHorizontalFly.share.IsAIControl = !IsComputersKick;
        SwitchCamera.share.IsFront = !IsComputersKick;
        if (IsComputersKick)
            RunAfter.runAfter(Object, DoShootAI, SecondsBeforeComputerKick);
    }

    public void Reset()
    {
        var shooter = ShootAI.shareAI;
        // The computer kicks from where the user's ball lay, so its position is handed back; the
        // user's own kick takes the reset without a position.
        if (IsComputersKick)
            shooter.reset(shooter.BallPositionX, shooter.BallPositionZ);
        else
            shooter.reset();
        // Comes after the shooter's reset because Arrange measures from where the ball lies. Turns
        // 0, 2 and 4 have no wall, turns 1 and 3 have one, the same for both sides.
        Wall.share?.Arrange(isWall: TurnIndex % 2 == 1);
        GoalKeeperHorizontalFly.share.reset();
        GoalKeeper.share.reset();
        GoalDetermine.share.reset();
        CameraManager.share.reset();
        SlowMotion.share.reset();
    }

    public void DoShootAI() => ShootAI.shareAI.shoot(Direction.Both, _curveLevel, _difficultyShootLevel);

    public void EventShootFinish(bool isGoal, Area area)
    {
        // Whose goal it was must be settled before _count goes up, since IsComputersKick flips
        // with it.
        if (isGoal && IsComputersKick)
            CountGoalAi++;
        else if (isGoal)
            CountGoalMe++;
        _count++;
        RunAfter.runAfter(Object, NextTurn, SecondsBetweenKicks);
    }

    public void ShowResult()
    {
        textResult.Text = CountGoalMe.CompareTo(CountGoalAi) switch
        {
            > 0 => "You Won",
            < 0 => "You Lose",
            _ => "Duel",
        };
        panelResult.SetActive(true);
        textResult.Enabled = true;
    }

    protected override void OnEnable() =>
        Listen(
            () => GoalDetermine.EventFinishShoot += EventShootFinish,
            () => GoalDetermine.EventFinishShoot -= EventShootFinish
        );

    protected override void OnStart()
    {
        GoalKeeperLevel.share.setLevel(0);
        // Loads the curve and difficulty of level 0 before the first turn, as a slider that is not
        // moved reports nothing.
        OnChange_ShootAILevel(0);
        OnClick_RestartGame();
    }
}
