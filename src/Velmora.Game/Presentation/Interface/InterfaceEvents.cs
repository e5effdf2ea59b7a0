using Shared.Responses;
using Velmora.Database;
using Velmora.Events;

namespace Velmora.UI;

/// <summary>Covers the screen while a match is loaded.</summary>
public sealed record BigLoadingEvent : IBaseEvent;

/// <summary>Closes every panel.</summary>
public sealed record CloseAllPanelsEvent : IBaseEvent;

/// <summary>Tells the user that something went wrong.</summary>
public sealed record ErrorEvent(string Error) : IBaseEvent;

/// <summary>Shows the big scoreboard with the scorers.</summary>
public sealed record InfoboardEvent : IBaseEvent;

/// <summary>Shows the small loading overlay, with a message or without.</summary>
public sealed record LoadingEvent(string? Message = null) : IBaseEvent;

/// <summary>Opens the menu in which the clubs are picked.</summary>
public sealed record MainMenuEvent : IBaseEvent;

/// <summary>The end-of-match statistics have closed.</summary>
public sealed record MatchCompleteEvent : IBaseEvent;

/// <summary>The kits in which the two sides will play.</summary>
public sealed record MatchKitsEvent(KitEntry HomeTeamKit, KitEntry AwayTeamKit) : IBaseEvent;

/// <summary>Opens the end-of-match statistics.</summary>
public sealed record MatchStatisticsEvent : IBaseEvent;

/// <summary>Asks for the options.</summary>
public sealed record OptionsEvent : IBaseEvent;

/// <summary>Shows the score strip.</summary>
public sealed record ShowScoreboardEvent : IBaseEvent;

/// <summary>An interactive element was clicked.</summary>
public sealed record UIClickEvent : IBaseEvent;

/// <summary>The pointer or the cursor came onto an interactive element.</summary>
public sealed record UIPointerEnterEvent : IBaseEvent;

/// <summary>The pointer or the cursor left an interactive element.</summary>
public sealed record UIPointerExitEvent : IBaseEvent;

/// <summary>The match about to be played. The pre-match screen completes its details before it starts.</summary>
public sealed class UpcomingMatchEvent(MatchCreateRequest request) : IBaseEvent
{
    public MatchCreateRequest details = request;
}
