using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Tests.Services;

/// <summary>A web server on this machine that gives one answer, when it is told to.</summary>
public sealed class ConfigServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ConfigServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}/config";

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
