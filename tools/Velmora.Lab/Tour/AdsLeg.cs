/*
 * Leads a visitor past cards of five ad formats and photographs them, in a game whose service
 * settings name the everything-on configuration file. Walk follows one fixed route from the launch
 * through the shop to the first level, and each step counts on the screen that the step before it
 * left open.
 */
using Velmora.Content;
using Velmora.Content.Scenes;
using Velmora.Content.Screens;
using Velmora.Lab.Levels;
using Velmora.Platform.Online;
using Velmora.Progression;

namespace Velmora.Lab.Tour;

/// <summary>The tour past all five kinds of house card, under a remote configuration that switches them all on.</summary>
public static class AdsLeg
{
    public static ServiceSettings WithEverythingOn(ServiceSettings settings) =>
        settings with
        {
            RemoteConfigFile = "services/remote-config.everything-on.json",
        };

    public static Catalog Catalog() =>
        VelmoraGame
            .CreateCatalog()
            .ReplaceResource(ServiceSettings.ResourcePath, () => WithEverythingOn(ServiceSettings.Read()));

    public static void Walk(Visitor user)
    {
        user.Find(AdFormat.Rectangle, "ad-banners");
        user.Find(AdFormat.AppOpen, "ad-app-open");
        user.Click("Close");
        user.Click("Accept");
        user.Click("Shop");
        user.Find(AdFormat.Banner, "ad-banner-in-shop");

        user.Click($"+{Coins.AdReward}");
        user.Find(AdFormat.Rewarded, "ad-rewarded");
        user.Wait(HouseCards.RewardedSeconds);
        user.Photograph("ad-rewarded-paid");
        user.Click("Close");
        // The equality holds only if the balance was 0 before the reward, so nothing earlier on
        // the route may earn or spend coins.
        user.WaitUntil(() => Coins.Balance == Coins.AdReward);

        user.Press(Key.Escape);
        var striker = new SkilledStriker(new Hand(user, seed: 1));
        var career = new Career(striker);
        career.OpenMapAt(1);
        career.Enter(1);
        user.Find(AdFormat.Banner, "ad-banner-in-play");
        Attempt.Play(striker);
        user.Find(AdFormat.Interstitial, "ad-interstitial");
    }

    private static void Find(this Visitor user, AdFormat format, string screen)
    {
        // The card is looked up by an object name made from the format, such as "Banner card", so
        // renaming either one makes this wait run out.
        user.WaitUntil(() => Stage.Find($"{format} card") is not null, awaited: $"a {format} card");
        user.Wait(0.5f);
        user.Photograph(screen);
    }
}
