using Ostrik;

namespace Velmora.Content.Scenes;

/// <summary>Where the remote configuration comes from, and the ad units.</summary>
/// <param name="RemoteConfigAddress">With none, the file is read and no connection is ever opened.</param>
public sealed record ServiceSettings(string RemoteConfigAddress, string RemoteConfigFile, AdSettings Ads)
{
    public const string ResourcePath = "Services/Settings";

    public static ServiceSettings Read() => ContentFile.Read<ServiceSettings>("services/services.json");
}
