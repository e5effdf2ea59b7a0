using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.PlayerController;

/// <summary>A player's body: the part of him that runs, turns, collides and is seen.</summary>
public interface IPlayerController
{
    SceneObject BodyObject { get; }
    CapsuleCollider BodyCollider { get; }
    PlayerBase BasePlayer { get; }
    Vector3 Position { get; }

    /// <summary>Called when the body starts touching something.</summary>
    Action<Contact>? CollisionEnterEvent { get; set; }

    Vector3 Forward { get; }

    /// <summary>Off, nothing collides with him and his side gives him nothing to do.</summary>
    bool IsPhysicsEnabled { get; set; }

    Quaternion Rotation { get; }

    /// <summary>The way he runs, which need not be the way he faces.</summary>
    Vector3 Direction { get; }

    /// <summary>Whether his decisions are written to the log.</summary>
    bool IsDebuggerEnabled { get; }

    /// <summary>In metres a second.</summary>
    float MoveSpeed { get; }

    /// <summary>The share of his top speed that he is trying for.</summary>
    float TargetMoveSpeed { get; }

    PlayerAnimator Animator { get; }
    PlayerUI UI { get; }

    void SetOffside(bool value);

    void SetUI(bool value);

    bool IsAnimationABlocker(string[] clips);

    void SetPlayer(int number, PlayerBase playerBase, Material kit);

    void SetAsLineReferee();

    /// <summary>Steers towards a point for one frame; true once he is there.</summary>
    bool MoveTo(float dT, Vector3 to, bool faceTowards = true, MovementType movementType = MovementType.BestHeCanDo);

    void Stop(float dT);

    void SetInstantPosition(Vector3 position);

    void SetInstantRotation(Quaternion rotation);

    /// <summary>Turns towards a direction for one frame; true once he faces it well enough to kick.</summary>
    bool LookTo(float dT, Vector3 to);

    /// <summary>Carries the ball along, if he has it.</summary>
    void Up(float dT, MatchStatus matchStatus, Ball ball);

    void SetHeadLook(float dT, Vector3 target, float weight);

    /// <summary>Starts the clip for a kick, which may turn out a header, a volley or a throw; false if it cannot.</summary>
    bool HitBall(
        Vector3 targetVelocity,
        PlayerAnimatorVariable animatorVariable,
        out PlayerAnimatorVariable result,
        float ballHoldTime,
        bool disableVolley
    );

    /// <summary>Takes this frame's step.</summary>
    void ProcessMovement(float time, float dT);

    /// <summary>The kick moment of a kicking clip.</summary>
    void BallHitEvent();
}
