namespace Velmora.Platform.Online;

/// <summary>The five kinds of ad.</summary>
public enum AdFormat
{
    AppOpen,
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
}

/// <summary>The part of the screen that a banner prefers.</summary>
public enum AdPosition
{
    Top,
    Centre,
    Bottom,
}

/// <summary>Whether the game is in front of the user.</summary>
public enum AppState
{
    Background,
    Foreground,
}

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(string Message);

/// <summary>What the user does with a full-screen card. The reward comes at most once, and before the close.</summary>
public sealed record CardHandlers(Action Closed, Action Rewarded);

/// <summary>Draws the house cards that stand in for ads.</summary>
public interface IAdDisplay
{
    /// <summary>The banner stays until the object is destroyed.</summary>
    SceneObject ShowBanner(AdFormat format, AdPosition position, Color? background);

    /// <summary>Answers false while another card covers the screen.</summary>
    bool TryShowCard(AdFormat format, CardHandlers handlers);

    /// <summary>Shows one of a network's own screens, such as its debugger.</summary>
    void ShowNotice(string title, string text, Action closed);
}
