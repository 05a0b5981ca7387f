/*
 * Runs an HTTP listener on a loopback port and lets a test decide, path by path, how each request
 * is answered. The constructor finds a port, starts the listener and hands Serve to a background
 * thread. The test fills the answer table while that thread reads it and adds to the request
 * queue, so both are concurrent collections. Closing the listener makes the pending wait throw,
 * which ends the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Chicane.Game.Tests.Support;

/// <summary>A real HTTP server on this computer, whose answers a test scripts by path. Any other path is not found.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, Action<HttpListenerResponse>> _answers = [];

    public LoopbackServer()
    {
        // Port 0 makes the system pick a free port. The probe is disposed before the listener
        // starts, as it would otherwise still hold that port.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public ConcurrentQueue<(string Path, string? Authorization, string Body)> Requests { get; } = [];

    public void Answer(string path, string text, int status = 200) => Answer(path, Encoding.UTF8.GetBytes(text), status);

    public void Answer(string path, byte[] body, int status = 200) => _answers[path] = response =>
    {
        response.StatusCode = status;
        response.Close(body, willBlock: true);
    };

    /// <summary>Promises a long body and hangs up after the first bytes of it.</summary>
    public void CutOff(string path) => _answers[path] = response =>
    {
        response.ContentLength64 = 1000;
        response.OutputStream.Write(new byte[10]);
        response.Abort();
    };

    public void NeverAnswer(string path) => _answers[path] = _ => { };

    public void Dispose() => _listener.Close();

    private void Serve()
    {
        try
        {
            while (_listener.GetContext() is { Request: var request, Response: var response })
            {
                var path = request.Url!.AbsolutePath;
                // Queued before the answer goes out, so a client that has its response can count
                // on finding its request here.
                Requests.Enqueue((path, request.Headers["Authorization"], new StreamReader(request.InputStream).ReadToEnd()));
                // These are defaults: a scripted answer runs afterwards and may replace the 404
                // with its own status.
                response.StatusCode = 404;
                response.KeepAlive = false;
                _answers.GetValueOrDefault(path, unknown => unknown.Close())(response);
            }
        }
        catch (Exception exception) when (exception is HttpListenerException or InvalidOperationException or IOException)
        {
            // The listener has been closed.
        }
    }
}
