/*
 * Serves canned bytes over HTTP to the game under test. The constructor finds a free port, starts
 * the listener and launches Serve, which accepts requests until Dispose closes the listener and
 * hands each one to Reply on its own task. Tests fill the path table and read the request log
 * while replies run, so each of the two collections is touched only under its own lock.
 */
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Voidlark.Tests.Meta.Promotion;

/// <summary>A web server on the loopback address that answers from a table of paths; anything else is 404.</summary>
internal sealed class PromotionServer : IDisposable
{
    /// <summary>The smallest PNG: one pixel.</summary>
    public static readonly byte[] Pixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    private readonly HttpListener listener = new();
    /// <summary>
    /// Holds functions rather than bytes, so that a stalled path sleeps when it is answered, not
    /// when it is set up.
    /// </summary>
    private readonly Dictionary<string, Func<byte[]>> answers = [];
    private readonly List<string> asked = [];

    public PromotionServer()
    {
        // HttpListener needs a port named in its prefix, so a TcpListener on port 0 lets the
        // system choose a free one. It has to stop before the same port can be bound again.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public IReadOnlyList<string> Asked
    {
        get
        {
            lock (asked)
                return [.. asked];
        }
    }

    public void Answer(string path, byte[] body)
    {
        lock (answers)
            answers[path] = () => body;
    }

    public void Answer(string path, string body) => Answer(path, System.Text.Encoding.UTF8.GetBytes(body));

    /// <summary>Answers only after the delay, as a server that has stalled.</summary>
    public void Stall(string path, TimeSpan delay)
    {
        lock (answers)
            answers[path] = () => { Thread.Sleep(delay); return Pixel; };
    }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this pending wait throw, which ends the loop.
                context = await listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so a stalled reply does not hold up the next request.
            _ = Task.Run(() => Reply(context));
        }
    }

    private void Reply(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        lock (asked)
            asked.Add(path);
        Func<byte[]>? answer;
        lock (answers)
            answers.TryGetValue(path, out answer);
        try
        {
            if (answer is null)
            {
                context.Response.StatusCode = 404;
            }
            else
            {
                // Runs outside the lock; a sleeping answer would otherwise block other replies and
                // calls to Answer.
                var body = answer();
                context.Response.ContentLength64 = body.Length;
                context.Response.OutputStream.Write(body);
            }

            context.Response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The game gave up waiting.
        }
    }
}
