/*
 * Reads one JSON file into four tables keyed by enum members, and registers a resource made from
 * each. The makers turn a table into an array in the order of the enum's values, so that a
 * colour's place in it follows its member and not the file's order. A member without a colour
 * throws when its resource is made.
 */
using Velmora.Data;
using Velmora.MatchEngine.Graphics;

namespace Velmora.Content.Textures;

/// <summary>The colours of skin, hair, boots and sock tape, as content/player-colours.json gives them.</summary>
public sealed record PlayerColours(
    Dictionary<SkinColor, Color> Skin,
    Dictionary<HairColors, Color> Hair,
    Dictionary<BootColor, Color> Boots,
    Dictionary<SockAccessoryColor, Color> SockTape
)
{
    private const string FileName = "player-colours.json";

    /// <summary>
    /// Read on first use and then kept, so the four resources share one copy of the tables.
    /// </summary>
    private static PlayerColours Shipped => field ??= ContentFile.Read<PlayerColours>(FileName);

    public static void Register(Catalog catalog)
    {
        ContentFile.ReadAhead<PlayerColours>(FileName);
        catalog
            .AddResource(
                SkinColors.ResourcePath,
                () => new SkinColors { skinColorsGradient = Spread(InOrder(Shipped.Skin)) }
            )
            .AddResource(PlayerHairColors.ResourcePath, () => new PlayerHairColors { colors = InOrder(Shipped.Hair) })
            .AddResource(BootColors.ResourcePath, () => new BootColors { colors = InOrder(Shipped.Boots) })
            .AddResource(
                SockAccessoryColors.ResourcePath,
                () => new SockAccessoryColors { colors = InOrder(Shipped.SockTape) }
            );
    }

    /// <summary>
    /// Tone number i of n starts at i / n, so four tones stand at 0, 0.25, 0.5 and 0.75, and none
    /// at 1.
    /// </summary>
    private static Gradient Spread(Color[] tones) =>
        new([.. tones.Select((tone, step) => ((float)step / tones.Length, tone))]);

    /// <summary>A colour for every member but the last, which only counts the others.</summary>
    private static Color[] InOrder<TEnum>(Dictionary<TEnum, Color> table)
        where TEnum : struct, Enum =>
        [
            .. Enum.GetValues<TEnum>()[..^1]
                .Select(member =>
                    table.TryGetValue(member, out var color)
                        ? color
                        : throw new ContentException($"content/{FileName} has no {typeof(TEnum).Name} named {member}.")
                ),
        ];
}
