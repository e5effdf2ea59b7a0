namespace Velmora.Progression;

/// <summary>Puts the textures that the save file marks as equipped on shared kit and ball materials.</summary>
public sealed class PlayerSkinMaterial : Component
{
    public const int Slots = 5;
    public const int ItemsPerSlot = 8;

    private const int BallSlot = 3;
    private const int TrailSlot = 4;

    public static int trailnumber;

    /// <summary>By item.</summary>
    public required Texture?[] Texturez,
        BallTexturez;

    /// <summary>Three for the kit, then the ball's.</summary>
    public required Material[] Materialz;

    static PlayerSkinMaterial() => GameHost.OnReset(() => trailnumber = 0);

    protected override void OnCreate()
    {
        foreach (var (slot, states) in DataSaver.instance.equipments.Take(Slots).Index())
        {
            var item = states.Take(ItemsPerSlot).ToList().LastIndexOf(DataSaver.Equipped);
            if (item < 0)
                continue;
            if (slot == TrailSlot)
                trailnumber = item;
            else
                Materialz[slot].MainTexture = (slot == BallSlot ? BallTexturez : Texturez)[item];
        }
    }
}
