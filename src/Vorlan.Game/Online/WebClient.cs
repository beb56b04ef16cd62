using System.Collections.Concurrent;
using System.Net.Http.Headers;

namespace Vorlan.Game.Online;

/// <summary>
/// Sends requests on the platform's HTTP handler and hands each answer back through a queue that the main
/// thread empties in <see cref="Pump"/>, so an answer never arrives inside the call that asked.
/// </summary>
public sealed class WebClient : IDisposable
{
    /// <summary>The largest body read; a backup bundle is well under it.</summary>
    public const int MaxBody = 1 << 20;

    private readonly HttpClient _http;
    private readonly ConcurrentQueue<Action> _answers = new();
    private int _running;

    public WebClient(HttpMessageHandler handler)
    {
        _http = new HttpClient(handler, disposeHandler: false)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBody,
        };
    }

    /// <summary>Whole time a request may take, answer body included.</summary>
    public TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Requests sent and not yet answered on the main thread.</summary>
    public int Running => Volatile.Read(ref _running);

    public void Get(string url, Action<WebAnswer> answer) => Start(url, () => new(HttpMethod.Get, url), answer);

    /// <summary>A form POST, fields in the order given.</summary>
    public void PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields, Action<WebAnswer> answer) =>
        Start(url, () => new(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) }, answer);

    /// <summary>A multipart POST: the text fields, then one file part.</summary>
    public void PostFile(
        string url,
        IReadOnlyList<KeyValuePair<string, string>> fields,
        string partName,
        string fileName,
        byte[] file,
        Action<WebAnswer> answer
    ) =>
        Start(
            url,
            () =>
            {
                var content = new MultipartFormDataContent();
                foreach (var (name, value) in fields)
                    content.Add(new StringContent(value), name);
                var part = new ByteArrayContent(file);
                part.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
                content.Add(part, partName, fileName);
                return new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
            },
            answer
        );

    /// <summary>Runs the answers that have arrived, on the calling (main) thread.</summary>
    public void Pump()
    {
        while (_answers.TryDequeue(out var deliver))
            deliver();
    }

    /// <summary>Queues an answer for the next pump, as if it came from the network.</summary>
    public void Later(Action deliver) => _answers.Enqueue(deliver);

    public void Dispose() => _http.Dispose();

    private void Start(string url, Func<HttpRequestMessage> request, Action<WebAnswer> answer)
    {
        Interlocked.Increment(ref _running);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Deliver(answer, WebAnswer.Failed);
            return;
        }
        _ = Send(uri, request, answer);
    }

    private async Task Send(Uri uri, Func<HttpRequestMessage> request, Action<WebAnswer> answer)
    {
        WebAnswer result;
        using var timeout = new CancellationTokenSource(RequestTimeout);
        try
        {
            using var message = request();
            using var response = await _http
                .SendAsync(message, HttpCompletionOption.ResponseContentRead, timeout.Token)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            var sameAddress = response.RequestMessage?.RequestUri is not { } asked || asked == uri;
            result = new(sameAddress ? WebOutcome.Complete : WebOutcome.Redirected, (int)response.StatusCode, body);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            // The message names the address and the failure only; bodies and forms never reach the log.
            Host.Log.Warn($"Web request to {uri.GetLeftPart(UriPartial.Path)} failed: {e.GetType().Name}");
            result = WebAnswer.Failed;
        }
        Deliver(answer, result);
    }

    private void Deliver(Action<WebAnswer> answer, WebAnswer result) =>
        _answers.Enqueue(() =>
        {
            Interlocked.Decrement(ref _running);
            answer(result);
        });
}
