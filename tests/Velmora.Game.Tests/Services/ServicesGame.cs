/*
 * Gives the service tests a game with the shipped services on an otherwise bare scene. A test must
 * call Open first: until then Game is null and there are no services to find. Open can replace the
 * configuration file and adjust the settings; afterwards the properties reach the ad front and the
 * card stocks of both networks through the running stage.
 */
using Ostrik;
using Velmora.Content;
using Velmora.Content.Scenes;
using Velmora.Content.Screens;
using Velmora.Lab.Tour;
using Velmora.Platform.Online;

namespace Velmora.Game.Tests.Services;

/// <summary>The shipped services over a bare screen that has room for both banners.</summary>
public abstract class ServicesGame : IDisposable
{
    private const string Scene = "Bare";

    /// <summary>
    /// GetTempFileName creates the file at once, so Dispose deletes it even if Open was given no
    /// configuration.
    /// </summary>
    private readonly string configFile = Path.GetTempFileName();

    protected TestGame Game { get; private set; } = null!;
    protected Visitor User => new(Game.Host);

    protected static AdNetworks Front => AdNetworks.Instance!;
    /// <summary>
    /// Looked up on the stage at each use, so it needs the handler to exist and fails before Open.
    /// </summary>
    protected static HouseStock Max => ((LocalMaxSdk)Stage.Find<AppLovinHandler>()!.sdk).Stock;
    protected static HouseStock Admob => ((LocalAdmobSdk)Stage.Find<AdmobHandler>()!.sdk).Stock;

    public virtual void Dispose()
    {
        File.Delete(configFile);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(AdFormat format) => Stage.Find($"{format} card") is not null;

    /// <summary>Builds the services, which start in the first frame. Without a configuration, the shipped one holds.</summary>
    protected void Open(string? config = null, Func<ServiceSettings, ServiceSettings>? change = null)
    {
        var settings = ServiceSettings.Read();
        if (config is not null)
        {
            File.WriteAllText(configFile, config);
            settings = settings with { RemoteConfigFile = configFile };
        }
        var catalog = VelmoraGame.CreateCatalog().AddScene(Scene, BuildScreen);
        Log.Verbose = true;
        // The settings are replaced in the catalog before the game is built from it. The change
        // runs when the resource is asked for, on top of the file chosen above; without a change
        // those settings are used as they are.
        Game = new TestGame(
            catalog.ReplaceResource(ServiceSettings.ResourcePath, () => change?.Invoke(settings) ?? settings),
            Scene
        );
    }

    private static void BuildScreen()
    {
        var canvas = new SceneObject("Canvas").PortraitCanvas();
        canvas.RoomForBanner();
        canvas.RoomForRectangle(0);
    }
}
