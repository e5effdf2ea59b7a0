using Velmora.Progression;

namespace Velmora.Content.Scenes;

/// <summary>What the shop asks for each item, in the order of its shelves, and the rewards that no level pays.</summary>
/// <param name="TournamentPrizes">By cup, from the first district's: they grow with the chests of the levels before them.</param>
public sealed record PriceList(int[] Balls, int[] Faces, int[] Kits, int WelcomeGift, int[] TournamentPrizes)
{
    public static PriceList Shipped => field ??= ContentFile.Read<PriceList>("shop.json");

    /// <summary>The prize of the cup that closes a district; the street's list has cups of its own at the same numbers.</summary>
    public int PrizeFor(int cupLevel) =>
        TournamentPrizes[Math.Clamp(cupLevel / LevelSystem.LevelsPerCup - 1, 0, TournamentPrizes.Length - 1)];
}
