namespace Velmora.Content.Scenes;

/// <summary>What the shop asks for each item, in the order of its shelves, and the rewards that no level pays.</summary>
public sealed record PriceList(int[] Balls, int[] Faces, int[] Kits, int WelcomeGift, int TournamentPrize)
{
    public static PriceList Shipped => field ??= ContentFile.Read<PriceList>("shop.json");
}
