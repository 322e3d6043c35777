/*
 * Checks the engine's local service implementations: house ads, the analytics file, the reminder
 * schedule, the store page and the configuration fetcher. A Journey per test supplies the world,
 * the data folder and a clock that can be moved by hand. Ads and reminders are driven by that
 * simulated time, while the fetcher talks to a real HTTP listener on the loopback address. Fetch
 * joins the two by running frames until the answer has come back.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Strivo.Engine;
using Strivo.Engine.Services;
using Strivo.Engine.Testing;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Engine.Services;

[Collection(WorldCollection.Name)]
public sealed class ServiceImplementationTests : IDisposable
{
    readonly Journey _journey = new();

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void House_ads_with_no_cards_fail_to_load_and_a_shown_card_rewards_once_at_the_end_of_its_real_time_countdown()
    {
        // The folder holds no cards, so loading must report an error through the callback.
        var empty = new HouseAdProvider(World.Assets, 5, "progression/no-such-folder");
        string? error = null;
        empty.LoadRewarded("unit", (_, e) => error = e);
        Assert.NotNull(error);

        var provider = new HouseAdProvider(World.Assets, 5);
        IRewardedAd? ad = null;
        provider.LoadRewarded("unit", (a, _) => ad = a);
        var events = new List<string>();
        ad!.FullScreenOpened += () => events.Add("opened");
        ad.ImpressionRecorded += () => events.Add("impression");
        ad.FullScreenClosed += () => events.Add("closed");
        ad.Paid += (_, _) => events.Add("paid");
        // The game is paused for the whole showing, so the countdown can only finish if it runs on
        // real time.
        World.Time.Scale = 0;
        ad.Show(_ => events.Add("reward"));
        Assert.False(ad.CanShowAd());
        // Just short of the 5 second countdown: the ad is open and counted as an impression, but
        // no reward is due yet.
        _journey.Seconds(4.9f);
        Assert.Equal(new[] { "opened", "impression" }, events);
        _journey.Seconds(0.2f);
        Assert.Equal("reward", events[^1]);
        // Waiting on past the reward shows that it is not given a second time, and that the card
        // stays open until Close is called.
        _journey.Seconds(3);
        provider.Showing!.Close();
        Assert.Equal(new[] { "opened", "impression", "reward", "closed" }, events);
        // Showing and closing the ad must leave the game's own pause as it was.
        Assert.Equal(0, World.Time.Scale);
        Assert.Contains("3 cards", provider.DescribeState());
    }

    [Fact]
    public void Analytics_are_json_lines_with_typed_parameters_in_a_size_capped_file()
    {
        var sink = new JsonLinesAnalytics(_journey.DataFolder, _journey.Clock, 1024);
        sink.LogEvent("tutorial_level_complete", new AnalyticsParameter("level", 3), new AnalyticsParameter("result", "win"));
        // The first byte must be the brace itself, so the file starts without a byte order mark.
        Assert.Equal((byte)'{', File.ReadAllBytes(sink.Path!)[0]);
        var line = File.ReadAllLines(sink.Path!).Single();
        using (var doc = JsonDocument.Parse(line))
        {
            Assert.Equal("tutorial_level_complete", doc.RootElement.GetProperty("name").GetString());
            Assert.Equal(3, doc.RootElement.GetProperty("parameters").GetProperty("level").GetInt32());
            Assert.Equal("win", doc.RootElement.GetProperty("parameters").GetProperty("result").GetString());
            Assert.Equal(_journey.Clock.GetUtcNow(), doc.RootElement.GetProperty("time").GetDateTimeOffset());
        }
        // A hundred events come to far more than 1024 bytes, so the sink has to move older lines
        // to the file ending in .1 and keep the current one within the cap.
        for (int i = 0; i < 100; i++) sink.LogEvent("match_start", new AnalyticsParameter("mode", "Kick_Off"));
        Assert.InRange(new FileInfo(sink.Path!).Length, 1, 1024);
        Assert.True(File.Exists(sink.Path + ".1"));
    }

    [Fact]
    public void The_reminder_schedule_survives_in_its_file_and_answers_an_opening_once()
    {
        var schedule = new FileNotificationSchedule(_journey.DataFolder, _journey.Clock);
        schedule.Schedule("Strivo", "text", TimeSpan.FromHours(1), "icon_0", "icon_1", "1st");
        schedule.Schedule("Strivo", "text", TimeSpan.FromHours(24), "icon_0", "icon_1", "2nd");
        // A second instance on the same folder has only the file to learn from, so it proves that
        // the schedule was written out.
        var reread = new FileNotificationSchedule(_journey.DataFolder, _journey.Clock);
        reread.Initialize();
        Assert.Equal(new[] { "1st", "2nd" }, reread.Scheduled.Select(n => n.tag));
        Assert.Empty(reread.TakeDue());
        // The first reminder is due at exactly one hour, and TakeDue hands it out once; the second
        // stays until 24 hours.
        _journey.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("1st", reread.TakeDue().Single().tag);
        Assert.Empty(reread.TakeDue());
        Assert.Equal("", reread.TakeOpenedTag());
        // Being due does not count as being opened. The tag appears only after MarkOpened, and
        // reading it clears it, so a second read gives an empty string.
        reread.MarkOpened("1st");
        Assert.Equal("1st", reread.TakeOpenedTag());
        Assert.Equal("", reread.TakeOpenedTag());
    }

    /// <summary>
    /// An empty base address means no store page: OpenDetails returns false and launches nothing.
    /// In the other row a space becomes %20, &amp; becomes %26, a quote %22 and ; %3B.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("https://store.example.org/", "https://store.example.org/store/apps/details?id=strivo.football%20%26%20%22x%22%3Brm")]
    public void The_store_page_opens_the_browser_with_the_escaped_id_as_one_argument_and_no_shell(string baseAddress, string? expected)
    {
        var launched = new List<ProcessStartInfo>();
        // This callback takes the place of starting a process, so the test records the launch and
        // no browser opens.
        var page = new BrowserStorePage(baseAddress, start =>
        {
            launched.Add(start);
            return true;
        });
        Assert.Equal(expected != null, page.OpenDetails("strivo.football & \"x\";rm"));
        if (expected == null)
        {
            Assert.Empty(launched);
            return;
        }
        var start = launched.Single();
        // Without a shell, and with ArgumentList instead of one command string, the address
        // reaches the browser as a single argument.
        Assert.False(start.UseShellExecute);
        Assert.Equal(new[] { expected }, start.ArgumentList);
    }

    /// <summary>
    /// A small HTTP server on a free local port that passes requests to the given handler one after
    /// another, until it is disposed.
    /// </summary>
    sealed class Loopback : IDisposable
    {
        readonly HttpListener _listener = new();
        readonly Task _serving;

        public Loopback(Func<HttpListenerContext, Task> handle)
        {
            // Port 0 lets the system choose a free port. HttpListener needs a definite number in
            // its prefix, so the probe finds one and lets it go first.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            Address = $"http://127.0.0.1:{port}/";
            _listener.Prefixes.Add(Address);
            _listener.Start();
            _serving = Task.Run(async () =>
            {
                while (_listener.IsListening)
                {
                    HttpListenerContext context;
                    try
                    {
                        context = await _listener.GetContextAsync();
                    }
                    catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
                    {
                        // Stopping the listener makes the pending wait throw, which is the normal
                        // way out of this loop.
                        return;
                    }
                    try
                    {
                        await handle(context);
                    }
                    catch (Exception e) when (e is HttpListenerException or IOException)
                    {
                    }
                    finally
                    {
                        // Runs whatever the handler did, so a request left unanswered is dropped
                        // instead of keeping the client waiting. The catch above covers a client
                        // that has already gone, as with the slow answer.
                        context.Response.Abort();
                    }
                }
            });
        }

        public string Address { get; }

        public void Dispose()
        {
            _listener.Stop();
            _listener.Close();
        }
    }

    static async Task Reply(HttpListenerContext c, int status, string body)
    {
        c.Response.StatusCode = status;
        var bytes = Encoding.UTF8.GetBytes(body);
        await c.Response.OutputStream.WriteAsync(bytes);
        c.Response.Close();
    }

    /// <summary>
    /// Runs one request to its end from the test thread. Blocking on the task straight away could
    /// hang, because the frames that deliver the answer would not run.
    /// </summary>
    ConfigResponse Fetch(HttpConfigFetcher fetcher, string address)
    {
        var task = fetcher.GetAsync(address);
        // The request runs on the pool in real time; frames carry its answer back to the loop.
        var limit = Stopwatch.StartNew();
        while (!task.IsCompleted && limit.Elapsed < TimeSpan.FromSeconds(10))
        {
            _journey.Frames(1);
            // The condition is never true, so this simply waits 5 ms between frames.
            SpinWait.SpinUntil(() => false, 5);
        }
        // Checked before Result, which would otherwise block on an unfinished task after the 10
        // second limit.
        Assert.True(task.IsCompleted);
        return task.Result;
    }

    [Fact]
    public void The_configuration_request_reads_a_small_answer_and_names_every_failure()
    {
        string? path = null;
        using var server = new Loopback(c =>
        {
            path = c.Request.Url!.AbsolutePath;
            return c.Request.Url.AbsolutePath switch
            {
                "/app/config1.html" => Reply(c, 200, "show=1"),
                "/big" => Reply(c, 200, new string('0', 5000)),
                "/slow" => Task.Run(async () =>
                {
                    await Task.Yield();
                    SpinWait.SpinUntil(() => false, 1500);
                    await Reply(c, 200, "1");
                }),
                _ => Reply(c, 404, "missing"),
            };
        });
        // The limits are set against the server's answers: 5000 characters exceed 1024 bytes, and
        // a delay of 1500 ms exceeds the 500 ms timeout.
        using var fetcher = new HttpConfigFetcher(TimeSpan.FromMilliseconds(500), maxBytes: 1024);
        var ok = Fetch(fetcher, server.Address + "app/config1.html");
        Assert.Equal((ConfigResult.Success, "show=1"), (ok.Result, ok.Body));
        Assert.Equal("/app/config1.html", path);
        Assert.Equal(ConfigResult.ProtocolError, Fetch(fetcher, server.Address + "other").Result);
        Assert.Equal(ConfigResult.DataProcessingError, Fetch(fetcher, server.Address + "big").Result);
        // Last of the server requests, since the server handles one at a time and another would
        // have to wait behind this delay.
        Assert.Equal(ConfigResult.ConnectionError, Fetch(fetcher, server.Address + "slow").Result);
        // An address that is not HTTP is reported as a connection error rather than read from
        // disk.
        Assert.Equal(ConfigResult.ConnectionError, Fetch(fetcher, "file:///etc/passwd").Result);
    }
}
