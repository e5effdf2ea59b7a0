using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The two pointing hands of the shop, each shown once ever: first at the kits, then at the faces.</summary>
public sealed class HandControll : Component
{
    public required SceneObject UniformHand,
        PlayerHand;

    public void _UniformDone() => Retire(UniformHand, nameof(UniformHand), shown: false);

    public void _PlayerDone() => Retire(PlayerHand, nameof(PlayerHand), shown: false);

    public void CheckPlayer() => ShowOnce(PlayerHand, nameof(PlayerHand));

    protected override void OnStart()
    {
        if (!ShowOnce(UniformHand, nameof(UniformHand)))
            CheckPlayer();
    }

    private static bool ShowOnce(SceneObject hand, string key)
    {
        var due = Settings.GetInt(key, 1) == 1;
        if (due)
            Retire(hand, key, shown: true);
        return due;
    }

    private static void Retire(SceneObject hand, string key, bool shown)
    {
        Settings.SetInt(key, 0);
        hand.SetActive(shown);
    }
}
