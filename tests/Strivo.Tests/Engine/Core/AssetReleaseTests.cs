/*
 * Checks who owns an asset when handles are released before or after it arrives. The loader waits
 * at Reads.Open, then records each Asset it makes; tests start loads, release some while the gate
 * is shut, then open it and let the store go on. Reads.Made shows how many reads really ran, and
 * Disposed shows which results were let go.
 */
using Strivo.Engine.Assets;

namespace Strivo.Tests.Engine.Core;

/// <summary>A keyed load released before it arrives holds nothing and hands nothing out; its neighbours keep theirs.</summary>
public sealed class AssetReleaseTests
{
    sealed class Asset(string key) : IDisposable
    {
        public readonly string Key = key;
        public bool Disposed;
        public void Dispose() => Disposed = true;
    }

    sealed class Reads
    {
        public readonly List<Asset> Made = new();
        public readonly ManualResetEventSlim Open = new(false);
    }

    static AssetStore Store(Reads reads, bool handsOver, bool threadSafe)
    {
        var store = new AssetStore(Path.GetTempPath()) { HandsOverWhenReady = handsOver };
        store.RegisterLoader(key =>
        {
            reads.Open.Wait(TimeSpan.FromSeconds(10));
            var a = new Asset(key);
            // The loader may run on a worker while the test thread looks through the list, so both
            // sides take this lock.
            lock (reads.Made) reads.Made.Add(a);
            return a;
        }, threadSafe);
        return store;
    }

    /// <summary>
    /// Steps up to 2000 times with about 2 ms between, so roughly 4 s at least before giving up.
    /// The closing assertion asks done once more, which turns a timeout into a failure here.
    /// </summary>
    static void StepUntil(AssetStore store, Func<bool> done)
    {
        for (int i = 0; i < 2000 && !done(); i++)
        {
            SpinWait.SpinUntil(() => false, 2);
            store.Step();
        }
        Assert.True(done());
    }

    /// <summary>
    /// An empty list counts as all disposed, which is what the cases where no read ran need.
    /// </summary>
    static bool AllDisposed(Reads reads)
    {
        lock (reads.Made) return reads.Made.TrueForAll(a => a.Disposed);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_load_released_while_reading_is_cancelled_and_what_it_read_is_disposed(bool handsOver, bool threadSafe)
    {
        var reads = new Reads();
        var store = Store(reads, handsOver, threadSafe);
        var handle = store.LoadAsync<Asset>("kit");
        // The gate is still shut, so nothing can have arrived. The handle must be cancelled by
        // this call itself, without a Step.
        store.Release(handle);
        reads.Open.Set();
        Assert.True(handle.Task.IsCanceled);
        Assert.Equal(AssetStatus.None, handle.Status);
        // Several steps give the store its chance to hand the late result over, which it must not
        // do.
        for (int i = 0; i < 5; i++) store.Step();
        // The worker's read (when there was one) ends into nothing: disposed, never cached, never handed out.
        SpinWait.SpinUntil(() => AllDisposed(reads), TimeSpan.FromSeconds(10));
        Assert.True(AllDisposed(reads));
        Assert.Null(handle.Result);
        Assert.Equal(0, store.LoadedCount);
        // A loader that is not thread-safe is not started by LoadAsync, so a release before the
        // first Step means it never runs.
        if (!threadSafe) Assert.Empty(reads.Made);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Releasing_one_of_two_loads_of_an_asset_leaves_the_other_its_asset_and_its_count(bool handsOver)
    {
        var reads = new Reads();
        var store = Store(reads, handsOver, threadSafe: true);
        var gone = store.LoadAsync<Asset>("crest");
        var kept = store.LoadAsync<Asset>("crest");
        // Both handles wait on one read. Letting one go must neither cancel that read nor take the
        // other's hold on the asset.
        store.Release(gone);
        reads.Open.Set();
        StepUntil(store, () => kept.Status == AssetStatus.Succeeded);
        Assert.True(gone.Task.IsCanceled);
        Assert.Equal("crest", kept.Result!.Key);
        Assert.Single(reads.Made);
        Assert.Equal(1, store.LoadedCount);
        // This was the last hold, so the asset leaves the store and is disposed.
        store.Release(kept);
        Assert.Equal(0, store.LoadedCount);
        Assert.True(kept.Result.Disposed);
    }

    [Fact]
    public void A_read_asked_for_ahead_outlives_a_released_load_of_the_same_asset()
    {
        var reads = new Reads();
        var store = Store(reads, handsOver: true, threadSafe: true);
        store.Prefetch<Asset>("menu-music");
        // The prefetch keeps its own claim on the read, so releasing the only handle must not
        // throw the result away.
        store.Release(store.LoadAsync<Asset>("menu-music"));
        reads.Open.Set();
        // Waits for the worker's read to end; the single entry in Made shows that no second read
        // was started.
        var later = store.Load<Asset>("menu-music");
        Assert.False(later.Disposed);
        Assert.Single(reads.Made);
    }
}
