/*
 * Repaints the crowd and flag sheets from both sides' kit colours each time match details arrive
 * while the component is enabled, and frees them when it is destroyed.
 */
using Velmora.Database;
using Velmora.Events;
using Velmora.MatchEngine.Events;

namespace Velmora.Content.Models;

/// <summary>Dresses a stadium's crowd and flags in the kits of the two sides, for as long as their match lasts.</summary>
internal sealed class ClubColours(GroundMaterials ground) : Component
{
    private Texture[] painted = [];

    protected override void OnEnable() => EventManager.Subscribe<MatchDetailsEvent>(Dress);

    protected override void OnDisable() => EventManager.UnSubscribe<MatchDetailsEvent>(Dress);

    protected override void OnDestroy() => Release();

    private static Following FollowingOf(KitEntry kit) => new(kit.Color1, kit.Color2);

    private void Dress(MatchDetailsEvent match)
    {
        // The old pair must go before the field is overwritten, since only that array keeps track
        // of them; before the first match it is empty.
        Release();
        var (home, away) = (FollowingOf(match.matchDetails.HomeKit), FollowingOf(match.matchDetails.AwayKit));
        painted = [Spectators.Sheet(home, away), Cloth.Sheet(home, away)];
        (ground.Crowd.MainTexture, ground.Flags.MainTexture) = (painted[0], painted[1]);
    }

    private void Release() => Array.ForEach(painted, texture => texture.Release());
}
