using Velmora.Events;

namespace Assets.Code.MatchEngine.Events;

/// <summary>A player touched the ball.</summary>
internal sealed record PlayerTouchTheBall : IBaseEvent;
