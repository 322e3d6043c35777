/*
 * Runs an AssetStore on a fake string loader that counts its reads and holds them at a gate, to
 * see when a read is started, joined or reported. Tests open the gate before asking, so that reads
 * pass at once, or afterwards, to catch a load still in flight. The JSON test works on a real file
 * in a temp folder instead.
 */
using Strivo.Engine.Assets;

namespace Strivo.Tests.Engine.Core;

/// <summary>Reads started on workers are picked up, not repeated, and fail where a main-thread load would.</summary>
public sealed class AssetPrefetchTests
{
    sealed class Gate
    {
        public readonly ManualResetEventSlim Open = new(false);
        public int Reads;
    }

    static AssetStore Store(Gate gate, bool handsOver, bool threadSafe = true)
    {
        var store = new AssetStore(Path.GetTempPath()) { HandsOverWhenReady = handsOver };
        store.RegisterLoader(key =>
        {
            // Reads may run on worker threads, so the count is raised atomically.
            Interlocked.Increment(ref gate.Reads);
            // The time limit keeps a test that never opens the gate from hanging; the read then
            // simply goes on.
            gate.Open.Wait(TimeSpan.FromSeconds(10));
            // Each read makes a new string object, so Assert.Same can tell a shared result from a
            // second read.
            return key == "bad" ? throw new ContentException("bad file") : new string(key);
        }, threadSafe);
        return store;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prefetched_asset_is_read_once_and_shared(bool threadSafe)
    {
        var gate = new Gate();
        var store = Store(gate, handsOver: false, threadSafe);
        // Opened first because a loader that is not thread-safe may run on this very thread, which
        // would then wait at its own gate.
        gate.Open.Set();
        store.Prefetch<string>("crowd");
        var first = store.Load<string>("crowd");
        var second = store.Load<string>("crowd");
        Assert.Same(first, second);
        Assert.Equal(1, gate.Reads);
    }

    [Fact]
    public void A_failed_prefetch_throws_at_the_load_that_wants_it()
    {
        var gate = new Gate();
        gate.Open.Set();
        var store = Store(gate, handsOver: false);
        // The failure must not surface here; it is kept for the Load below.
        store.Prefetch<string>("bad");
        Assert.Throws<ContentException>(() => store.Load<string>("bad"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_keyed_load_waits_for_its_worker_only_when_handing_over_when_ready(bool handsOver, bool doneAfterOneStep)
    {
        var gate = new Gate();
        var store = Store(gate, handsOver);
        var handle = store.LoadAsync<string>("music");
        // A headless store blocks its next frame on the read; release the worker from another thread meanwhile.
        if (!handsOver) Task.Run(() => gate.Open.Set());
        // With handsOver false this call blocks until the worker is done, so one step is enough.
        // With true the gate is still shut, and the step returns with the handle loading.
        store.Step();
        Assert.Equal(doneAfterOneStep, handle.Status == AssetStatus.Succeeded);
        gate.Open.Set();
        // Bounded at 1000 rounds of about 5 ms, so a load that never ends fails the assertion
        // below instead of looping forever.
        for (int i = 0; i < 1000 && handle.Status == AssetStatus.Loading; i++)
        {
            SpinWait.SpinUntil(() => false, 5);
            store.Step();
        }
        Assert.Equal(AssetStatus.Succeeded, handle.Status);
        Assert.Equal("music", handle.Result);
        Assert.Equal(1, gate.Reads);
    }

    sealed class Row
    {
        public int value = -1;
    }

    [Fact]
    public void A_prefetched_json_file_is_taken_once_with_its_error_and_then_read_afresh()
    {
        var root = Directory.CreateTempSubdirectory("strivo-json-").FullName;
        File.WriteAllText(Path.Combine(root, "row.json"), "{\"value\": ");
        var store = new AssetStore(root);
        store.PrefetchJson<Row>("row.json");
        var e = Assert.Throws<ContentException>(() => store.LoadJson<Row>("row.json"));
        Assert.Contains("row.json", e.Message, StringComparison.Ordinal);
        // Mending the file and getting 7 shows that the prefetched error was used up by the first
        // load and not kept.
        File.WriteAllText(Path.Combine(root, "row.json"), "{\"value\": 7}");
        Assert.Equal(7, store.LoadJson<Row>("row.json").value);
    }
}
