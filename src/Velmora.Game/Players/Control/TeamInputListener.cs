using Velmora.Input;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.InputBehaviours;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Input;

/// <summary>The user's hold on his side: he steers one player at a time, and control moves on with the play.</summary>
public sealed partial class TeamInputListener : InputListener
{
    private const float MOVE_DEADZONE = 0.3f;
    private const float TILT_TO_AIM = 0.2f;
    private const float TILT_TO_JOG = 0.5f;
    private const float TILT_TO_SPRINT = 0.75f;
    private const float STRIDE = 2;

    private readonly GameTeam gameTeam;

    /// <summary>Kept as it came, so that a held key still counts after a fall, a change of player or of camera.</summary>
    private Vector2 stick;
    private Vector3 m_lastValidDirection;

    public TeamInputListener(int playerIndex, GameTeam gameTeam)
        : base(GameInput.MatchEngineMap, playerIndex)
    {
        this.gameTeam = gameTeam;
        // Under the side's own object, so that the arrow leaves with the match.
        inputPointer = Resources.Require<Template>(PointerPath).Instantiate(gameTeam.Transform).Transform;
        inputPointerFollower = inputPointer.Children[0];
        ShowArrow(false);
        RegisterHandlers();
        Log.Info("Team Input Listener Created.");
    }

    public PlayerBase? ActivePlayer
    {
        get;
        set
        {
            Log.Info($"Assigned active player: {value}");
            field = value;
        }
    }

    /// <summary>The active player, unless he is down.</summary>
    private PlayerBase? UsablePlayer => ActivePlayer is { IsInPlay: true } ? ActivePlayer : null;

    /// <summary>Where the stick points on the pitch, as the camera sees it; as long as the stick is tilted.</summary>
    private Vector3 direction =>
        UsablePlayer is null || stick == Vector2.Zero
            ? Vector3.Zero
            : new Vector3(stick.X, 0, stick.Y).Yawed(CameraSystem.Required.Transform.EulerAngles.Y);

    /// <summary>Once a frame, before the side's players act.</summary>
    public void Update(float deltaTime)
    {
        if (ActivePlayer is null)
        {
            Log.Info("[TeamInputListener] Input listener doesnt have a player. Looking for a player to control.");
            AssignPlayer();
        }
        if (OutfieldHolder is { } holder && holder != ActivePlayer)
            ActivePlayer = holder;
        if (ActivePlayer is not { } player)
            return;

        var heading = direction;
        Aim(player, heading);
        // Not even a taker turns with the stick once he has an order: pulled both ways, he would never face his throw.
        if (player.ActiveBehaviour is not IInputBehaviour)
            Steer(player, heading, deltaTime);
        PointAt(player);
    }

    private static void Steer(PlayerBase player, Vector3 heading, float deltaTime)
    {
        var isTakingRestart = player is { IsInPlay: true, IsHoldingBall: true } && !MatchManager.Required.IsPlaying;
        if (isTakingRestart)
            player.LookTo(deltaTime, heading);

        var tilt = heading.Length();
        var pace = tilt switch
        {
            < TILT_TO_JOG => MovementType.Relax,
            < TILT_TO_SPRINT => MovementType.Normal,
            _ => MovementType.BestHeCanDo,
        };
        if (tilt < MOVE_DEADZONE)
            player.Stop(deltaTime);
        else
            player.MoveTo(deltaTime, player.Position + heading.Normalized * STRIDE, faceTowards: true, pace);
    }

    private void Aim(PlayerBase player, Vector3 heading)
    {
        if (heading.Length() > TILT_TO_AIM)
            m_lastValidDirection = heading;
        if (m_lastValidDirection.Length() < TILT_TO_AIM)
            m_lastValidDirection = player.PlayerController.Forward;
        foreach (var behaviour in player.Behaviours)
            if (behaviour is IInputBehaviour order)
                order.InputDirection = m_lastValidDirection;
    }
}
