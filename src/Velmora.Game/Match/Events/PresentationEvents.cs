using Velmora.Events;

namespace Velmora.MatchEngine.Events;

/// <summary>The match camera has a target; raised without an event object when it has none.</summary>
public sealed record MatchCameraActiveEvent : IBaseEvent;

/// <summary>The sides, the referees and the statistics of a new match exist.</summary>
public sealed record MatchInitializationCompletedEvent : IBaseEvent;

/// <summary>The match was paused; raised without an event object when it resumes.</summary>
public sealed record MatchPauseEvent : IBaseEvent;

/// <summary>The user asks to skip what is being shown.</summary>
public sealed record SkipEvent : IBaseEvent;
