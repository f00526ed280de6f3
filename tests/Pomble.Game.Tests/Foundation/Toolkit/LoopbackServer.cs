using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pomble.Game.Tests.Foundation.Toolkit;

/// <summary>
/// A tiny HTTP server on 127.0.0.1. The simple form answers "/ok" with a text (or bytes); the route
/// form answers each listed path as its route says (status, body, a lying or missing length, a body
/// cut short) and anything else with 404. It counts the requests per path.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, LoopbackRoute> _routes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _requests = new(StringComparer.Ordinal);

    public LoopbackServer(string okBody)
        : this(Encoding.UTF8.GetBytes(okBody))
    {
    }

    public LoopbackServer(byte[] okBody)
        : this(new Dictionary<string, LoopbackRoute> { ["/ok"] = new(okBody) })
    {
    }

    public LoopbackServer(IReadOnlyDictionary<string, LoopbackRoute> routes)
    {
        foreach ((string path, LoopbackRoute route) in routes)
        {
            _routes[path] = route;
        }

        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>How many requests asked for the path.</summary>
    public int Requests(string path) => _requests.TryGetValue(path, out int n) ? n : 0;

    /// <summary>How many requests came in at all.</summary>
    public int TotalRequests => _requests.Values.Sum();

    /// <summary>Adds or replaces a route while the server runs.</summary>
    public void Serve(string path, LoopbackRoute route) => _routes[path] = route;

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => AnswerAsync(client));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                string requestLine = await reader.ReadLineAsync() ?? string.Empty;
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
                {
                }

                string[] parts = requestLine.Split(' ');
                string path = parts.Length > 1 ? parts[1] : "";
                _requests.AddOrUpdate(path, 1, (_, n) => n + 1);
                LoopbackRoute route = parts[0] == "GET" && _routes.TryGetValue(path, out LoopbackRoute? found)
                    ? found
                    : new LoopbackRoute(Encoding.UTF8.GetBytes("not here"), 404);
                var head = new StringBuilder()
                    .Append("HTTP/1.1 ").Append(route.Status).Append(route.Status == 200 ? " OK" : " Not Found")
                    .Append("\r\nContent-Type: application/octet-stream");
                if (!route.NoLength)
                {
                    head.Append("\r\nContent-Length: ").Append(route.AnnouncedLength ?? route.Body.Length);
                }

                head.Append("\r\nConnection: close\r\n\r\n");
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()));
                await stream.WriteAsync(route.Body.AsMemory(0, Math.Min(route.Body.Length, route.SendOnly ?? route.Body.Length)));
            }
            catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
            {
                // The client went away; nothing to answer.
            }
        }
    }
}
