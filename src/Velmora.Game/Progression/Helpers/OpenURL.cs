/*
 * Opens one of two store addresses on request; the start copies both over the Game1Link and
 * Game2Link fields, replacing whatever was set there.
 */
namespace Velmora.Progression;

/// <summary>Opens the store pages of two other games.</summary>
public sealed class OpenURL : Component
{
    public string Game1Link = "",
        Game2Link = "";
    public string RateLinkGame1Android = "",
        RateLinkGame2Android = "";

    public void UrlGame1() => App.OpenLink(RateLinkGame1Android);

    public void UrlGame2() => App.OpenLink(RateLinkGame2Android);

    protected override void OnStart() => (Game1Link, Game2Link) = (RateLinkGame1Android, RateLinkGame2Android);
}
