using Velmora.Database;
using Velmora.Events;

namespace Velmora.MatchEngine.Events;

/// <summary>The match is about to kick off for the first time.</summary>
public sealed record FirstWhistleEvent : IBaseEvent;

/// <summary>The taker may kick off.</summary>
public sealed record KickOffEvent : IBaseEvent;

/// <summary>The match is over.</summary>
public sealed record FinalWhistleEvent(TeamEntry HomeTeam, TeamEntry AwayTeam) : IBaseEvent;

/// <summary>The match clock changed; it counts game minutes.</summary>
public readonly record struct GameTimeEvent(float GameTime) : IBaseEvent;

/// <summary>A goal was given: to the away side when <paramref name="Side"/> is true.</summary>
public readonly record struct GoalScoredEvent(bool Side, PlayerEntry Scorer, int Minute) : IBaseEvent;

/// <summary>The referee blows for full time.</summary>
public sealed record RefereeLastWhistleEvent : IBaseEvent;

/// <summary>The referee gives one long blast.</summary>
public sealed record RefereeLongWhistleEvent : IBaseEvent;

/// <summary>The referee blows for a kick-off or a restart.</summary>
public sealed record RefereeShortWhistleEvent : IBaseEvent;
