using Velmora.Events;

namespace Velmora.MatchEngine.Events;

/// <summary>The ball struck the inside of a net, with an impulse of this size.</summary>
public sealed record BallHitNetEvent(float Power) : IBaseEvent;

/// <summary>The ball struck a post or the bar, with an impulse of this size.</summary>
public sealed record BallHitTheWoodWorkEvent(float Power) : IBaseEvent;

/// <summary>The ball struck the outside of a net, with an impulse of this size.</summary>
public sealed record BallOutByNetEvent(float Power) : IBaseEvent;

/// <summary>The ball is in a goal: the home side's, so that the away side scored, when the flag is true.</summary>
public sealed record GoalEvent(bool HomeOrAway) : IBaseEvent;

/// <summary>The ball crossed a goal line outside the goal, nearest to the corner of this index.</summary>
public sealed record OutEvent(int Part) : IBaseEvent;

/// <summary>A corner was awarded at the corner of this index.</summary>
public sealed record CornerEvent(int Part) : IBaseEvent;

/// <summary>The ball crossed a touch line here.</summary>
public sealed record ThrowInEvent(Vector3 Position) : IBaseEvent;

/// <summary>A goal kick was awarded for a ball that went out at this speed.</summary>
public sealed record ShootWentOutEvent(float Power) : IBaseEvent;
