/*
 * Checks two pools of scene rows: Pool, which hands out a fixed number of copies in turn, and
 * StaticPool, which ties each shown value to a row and reuses rows whose value has gone. The
 * constructor registers the "Row" template that both find by name, and the rows hang under the
 * holder object. Show drives the asynchronous SetMembers by stepping frames, after which a test
 * reads the pool's Members and the values each Row recorded.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Tests.Game.Foundation;

[Collection(WorldCollection.Name)]
public sealed class PoolTests : IDisposable
{
    readonly FoundationWorld _world = new();
    readonly SceneObject _holder = new("holder");

    /// <summary>
    /// Field initialisers run before this body, so the world is up when the template is registered.
    /// The builder names its object "built row" on purpose for the checks: the name "Row" seen
    /// later can only come from the pool.
    /// </summary>
    public PoolTests() =>
        World.Assets.RegisterTemplate(new ObjectTemplate("Row", parent =>
        {
            var o = new SceneObject("built row", parent);
            o.AddComponent<Row>();
            return o;
        }));

    public void Dispose() => _world.Dispose();

    sealed record Scorer(string Name) : IUnique<Scorer>
    {
        /// <summary>
        /// A record compares by value, so two scorers with the same name would be equal; comparing
        /// references keeps them apart as two values.
        /// </summary>
        public bool IsSame(Scorer other) => ReferenceEquals(this, other);
    }

    /// <summary>A displayed row that records every value it was given.</summary>
    sealed class Row : Component, IStaticPoolMember<Scorer>
    {
        /// <summary>
        /// Nulls are recorded too, so clearing a row shows up as its own entry in the order it
        /// happened.
        /// </summary>
        public readonly List<Scorer?> Shown = new();
        public bool IsActive { get; private set; }
        public Scorer? Member { get; private set; }
        public void MarkAsActive() => IsActive = true;
        public void MarkAsDeactive() => IsActive = false;

        /// <summary>
        /// Finishes at once, so any frames that SetMembers needs are spent by the pool and not by
        /// the row.
        /// </summary>
        public Task SetMember(Scorer? member)
        {
            Member = member;
            Shown.Add(member);
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// With updateCurrents true, a row that keeps its value is given that value again; with false
    /// it is left alone.
    /// </summary>
    StaticPool<Row, Scorer> NewPool(bool updateCurrents) => new(new AssetReference<ObjectTemplate>("Row"), _holder.Transform, updateCurrents);

    /// <summary>Runs SetMembers to its end by stepping frames (new rows are built a frame later).</summary>
    static void Show(StaticPool<Row, Scorer> pool, params Scorer[] values)
    {
        var task = pool.SetMembers(values);
        FoundationWorld.StepUntil(() => task.IsCompleted);
        // Rethrows the exception of a failed SetMembers, which IsCompleted alone would hide
        // because it is also true for a faulted task.
        task.GetAwaiter().GetResult();
    }

    [Fact]
    public void A_pool_hands_its_copies_out_in_turn_under_the_holder_with_the_template_name()
    {
        var pool = new Pool<Row>(World.Assets.Template("Row"), _holder.Transform, 3);
        // Four requests to a pool of three: the fourth wraps round to the first copy.
        var handed = Enumerable.Range(0, 4).Select(_ => pool.Get()).ToList();
        Assert.Equal(3, handed.Distinct().Count());
        Assert.Same(handed[0], handed[3]);
        Assert.All(handed, r => Assert.Equal(("Row", _holder.Transform), (r.Object.Name, r.Transform.Parent)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SetMembers_keeps_shown_values_frees_the_others_and_reuses_freed_rows(bool updateCurrents)
    {
        Scorer p = new("P"), q = new("Q"), r = new("R");
        var pool = NewPool(updateCurrents);
        Show(pool, q, r);
        Assert.Equal(2, pool.Members.Count);
        var (rowQ, rowR) = (pool.Members[0], pool.Members[1]);
        Assert.Same(q, rowQ.Member);

        // P is listed before Q, yet Q stays in the first row and P goes to the second: rows are
        // matched by value, not by position in the list.
        Show(pool, p, q);

        // No new row: R's row was cleared and given P; Q kept its row, set again only when asked to refresh.
        Assert.Equal([rowQ, rowR], pool.Members);
        Assert.Equal((q, true), (rowQ.Member, rowQ.IsActive));
        Assert.Equal((p, true), (rowR.Member, rowR.IsActive));
        // The null between R and P shows that the row is freed before it is given its next value.
        Assert.Equal([r, null, p], rowR.Shown);
        Assert.Equal(updateCurrents ? [q, q] : [q], rowQ.Shown);
    }

    [Fact]
    public void SetMembers_places_a_repeated_value_once_and_an_empty_set_frees_every_row()
    {
        Scorer p = new("P");
        var pool = NewPool(false);
        // The same reference twice needs only one row, since IsSame finds the value already
        // placed.
        Show(pool, p, p);
        Assert.Single(pool.Members);

        // Passing no values gives an empty array, not null. The row stays in Members for later
        // use, but holds null and is inactive.
        Show(pool);
        Assert.Single(pool.Members);
        Assert.Equal((null, false), (pool.Members[0].Member, pool.Members[0].IsActive));
        Assert.Contains(_world.Lines, l => l.Message == "[StaticPool] SetMembers with count of: 0");
    }

    [Fact]
    public void Get_rotates_through_free_rows_and_skips_busy_and_excepted_ones()
    {
        var pool = NewPool(false);
        Show(pool, new Scorer("A"), new Scorer("B"), new Scorer("C"));
        var rows = pool.Members.ToArray();
        // All three rows are active, so there is nothing to hand out and the answer is null; no
        // extra row is built.
        Assert.Null(pool.Get());

        rows[0].MarkAsDeactive();
        rows[2].MarkAsDeactive();
        // The search starts one past the row handed out last, so free rows come in turn.
        var first = pool.Get();
        var second = pool.Get();
        Assert.NotSame(first, second);
        // Which free row comes first depends on where the search stands, so the two are sorted by
        // row index before comparing.
        Assert.Equal([rows[0], rows[2]], new[] { first!, second! }.OrderBy(r => Array.IndexOf(rows, r)));
        // Get does not mark a row as busy, so rows 0 and 2 are both still free here. With row 0
        // excepted and row 1 active, only row 2 is left.
        Assert.Same(rows[2], pool.Get(except: [rows[0]]));
    }
}
