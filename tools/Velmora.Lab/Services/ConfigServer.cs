using System.Net;
using System.Net.Sockets;
using System.Text;
using Velmora.Content.Scenes;

namespace Velmora.Lab.Services;

/// <summary>A web server on this machine that gives one answer, when it is told to.</summary>
public sealed class ConfigServer : IDisposable
{
    /// <summary>A configuration that shows every format.</summary>
    public const string EverythingOn = """
        { "android_enable": true, "android_show_all": true, "android_show_app_open": true,
          "android_show_banner_simple": true, "android_show_banner_rect": true, "android_show_interstitial": true }
        """;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ConfigServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}/config";

    /// <summary>Points a catalogue's remote configuration at this server.</summary>
    public Catalog Serve(Catalog catalog) =>
        catalog.ReplaceResource(
            ServiceSettings.ResourcePath,
            () => ServiceSettings.Read() with { RemoteConfigAddress = Address }
        );

    /// <summary>Waits for the game's request, and answers it.</summary>
    public void Answer(string body, int status = 200)
    {
        if (!listener.Server.Poll(TimeSpan.FromSeconds(20), SelectMode.SelectRead))
            throw new TimeoutException("The game asked for no configuration.");
        using var caller = listener.AcceptTcpClient();
        using var request = new StreamReader(caller.GetStream());
        while (request.ReadLine() is { Length: > 0 }) { }
        var answer =
            $"HTTP/1.1 {status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";
        caller.GetStream().Write(Encoding.UTF8.GetBytes(answer));
    }

    public void Dispose() => listener.Dispose();
}
