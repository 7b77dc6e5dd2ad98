using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using Mosswyn.Platform;

// Idle players on the home screen: each polls the main document as the game does, through its own connection and the
// game's own fetcher, so the requests carry the same conditional headers. Halfway through, the origin's copy changes,
// and each player's first sight of the new version is timed. The origin's log then says what the players cost it.
var options = Options.Read(args);
var started = Stopwatch.StartNew();
var players = Enumerable.Range(0, options.Players).Select(_ => new Player(options.Url)).ToArray();
using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(options.Seconds));
// As players come and go, their polls fall anywhere in the two seconds.
var polls = players.Select((player, index) =>
    player.PollAsync(TimeSpan.FromSeconds(Player.PollSeconds * index / options.Players), started, stop.Token)).ToList();

await Task.Delay(TimeSpan.FromSeconds(options.Seconds / 2));
var originStart = File.ReadLines(options.OriginLog).Count();
File.AppendAllText(options.OriginFile, "\n");
var changedAt = started.Elapsed;
await Task.WhenAll(polls);

// Only the second half: the first holds the start, when every player fetches the document whole once.
var halfSeconds = (started.Elapsed - changedAt).TotalSeconds;
var origin = File.ReadLines(options.OriginLog).Skip(originStart).Select(line => line.Split(' '))
    .Where(fields => fields[2].EndsWith("/main.json", StringComparison.Ordinal)).ToList();
var busiest = origin.GroupBy(fields => fields[0].Split('.')[0]).Select(second => second.Count()).DefaultIfEmpty().Max();
var asked = players.Sum(player => player.AskedSince(changedAt));
var delays = players.Select(player => player.SawChangeAfter(changedAt)).OfType<TimeSpan>().Select(delay => delay.TotalSeconds)
    .Order().ToList();

Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
    players                                  {options.Players}
    seconds measured                         {halfSeconds:F0}
    players' requests a second               {asked / halfSeconds:F0}
    origin's requests for it a second        {origin.Count / halfSeconds:F2} (busiest second {busiest}; {Statuses(origin)})
    polls that failed or took over 5 s       {players.Sum(player => player.Failures)}
    players who saw the change               {delays.Count} of {options.Players}
    seconds until they saw it                median {Percentile(delays, 0.5):F1}, slowest {Percentile(delays, 1):F1}
    """));

static string Statuses(List<string[]> lines) =>
    string.Join(", ", lines.CountBy(fields => fields[1]).OrderBy(count => count.Key).Select(count => $"{count.Value} x {count.Key}"));

static double Percentile(List<double> sorted, double share) =>
    sorted.Count == 0 ? double.NaN : sorted[(int)Math.Round((sorted.Count - 1) * share)];

sealed record Options(string Url, int Players, double Seconds, string OriginLog, string OriginFile)
{
    public static Options Read(string[] args)
    {
        var given = args.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
        return new(given["--url"], int.Parse(given.GetValueOrDefault("--players", "1000"), CultureInfo.InvariantCulture),
            double.Parse(given.GetValueOrDefault("--seconds", "60"), CultureInfo.InvariantCulture),
            given["--origin-log"], given["--origin-file"]);
    }
}

/// <summary>One game's poll: a probe, its answer or five seconds, then two seconds' rest.</summary>
sealed class Player
{
    public const double PollSeconds = 2;
    const double ProbeSeconds = 5;

    readonly string _url;
    readonly Watcher _watcher = new();
    readonly Fetcher _fetcher;

    public Player(string url)
    {
        _url = url;
        _fetcher = new(_watcher) { UserAgent = new ProductInfoHeaderValue("Mosswyn", "1.0.0") };
    }

    public async Task PollAsync(TimeSpan first, Stopwatch clock, CancellationToken stop)
    {
        _watcher.Clock = clock;
        try
        {
            await Task.Delay(first, stop);
            while (!stop.IsCancellationRequested)
            {
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
                patience.CancelAfter(TimeSpan.FromSeconds(ProbeSeconds));
                try
                {
                    await _fetcher.ProbeAsync(_url, patience.Token);
                }
                catch (Exception error) when (!stop.IsCancellationRequested
                    && error is HttpRequestException or TimeoutException or OperationCanceledException)
                {
                    _watcher.Failures++;
                }
                await Task.Delay(TimeSpan.FromSeconds(PollSeconds), stop);
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
        }
        finally
        {
            _fetcher.Dispose();
        }
    }

    public int Failures => _watcher.Failures;

    public int AskedSince(TimeSpan moment) => _watcher.Answers.Count(answer => answer.At >= moment);

    public TimeSpan? SawChangeAfter(TimeSpan moment)
    {
        var before = _watcher.Answers.LastOrDefault(answer => answer.At < moment).Tag;
        return _watcher.Answers.FirstOrDefault(answer => answer.At >= moment && answer.Tag is not null && answer.Tag != before)
            is { Tag: not null } seen ? seen.At - moment : null;
    }

    /// <summary>What the player's connection heard, and when.</summary>
    sealed class Watcher() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public Stopwatch Clock { get; set; } = Stopwatch.StartNew();
        public List<(TimeSpan At, string? Tag)> Answers { get; } = [];
        public int Failures { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken);
            // A "not modified" says that the version asked about is still the one.
            var tag = response.StatusCode == HttpStatusCode.NotModified
                ? request.Headers.IfNoneMatch.FirstOrDefault()?.Tag
                : response.Headers.ETag?.Tag;
            Answers.Add((Clock.Elapsed, tag));
            return response;
        }
    }
}
