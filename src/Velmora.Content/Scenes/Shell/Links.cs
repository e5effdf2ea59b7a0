namespace Velmora.Content.Scenes;

/// <summary>The web pages that the settings offer. One without an http or https address is not shown.</summary>
public sealed record Links(string PrivacyPolicy, string FirstGame, string SecondGame)
{
    public static Links Shipped => field ??= ContentFile.Read<Links>("links.json");
}
