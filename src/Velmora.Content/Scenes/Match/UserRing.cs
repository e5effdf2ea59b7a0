using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;

namespace Velmora.Content.Scenes;

/// <summary>The ring on the grass under the user's player, which tells him apart where the arrow alone would not.</summary>
internal sealed class UserRing : Component
{
    private const float Radius = 0.85f;

    public required Visual ring;

    public static void Build(SceneObject root)
    {
        var holder = root.Child("User's ring");
        var ring = GrassRing.AddTo(holder, Radius);
        (ring.Tint, ring.Enabled) = (Theme.Lime, false);
        holder.Add(new UserRing { ring = ring });
    }

    protected override void OnAfterUpdate()
    {
        var player = MatchManager.Current
            is { MatchFlags: MatchStatus.Playing or MatchStatus.WaitingForKickOff, UserTeam: { } side }
            ? Array.Find(side.GamePlayers, static each => each is { isInputControlled: true })
            : null;
        ring.Enabled = player is not null;
        if (player is not null)
            Transform.Position = player.Position;
    }
}
