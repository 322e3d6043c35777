using Strivo.Engine.Maths;
using Strivo.Engine.Physics;

namespace Strivo.Tests.Engine.Physics;

/// <summary>The solver-id table finds what a dictionary would, through collisions, growth and removals inside runs.</summary>
public sealed class IdTableTests
{
    [Theory]
    [InlineData(1, 1)]      // ids as the solver hands them out: in sequence
    [InlineData(64, 2)]     // every id on the same home slot of the first table: one long run
    [InlineData(63, 3)]     // runs that wrap round the end of the table
    public void Agrees_with_a_dictionary_through_adds_replacements_and_removals(int spacing, int seed)
    {
        var table = new IdTable<string>();
        var reference = new Dictionary<ulong, string>();
        var random = new GameRandom(seed);
        for (int step = 0; step < 4000; step++)
        {
            ulong id = 1 + (ulong)random.Range(0, 300) * (ulong)spacing;
            if (random.Value < 0.4f)
            {
                Assert.Equal(reference.Remove(id), table.Remove(id));
            }
            else
            {
                string entry = $"{id}@{step}";
                reference[id] = entry;
                table[id] = entry;
            }
            Assert.Equal(reference.Count, table.Count);
        }
        for (ulong id = 0; id < 301UL * (ulong)spacing + 2; id++)
        {
            bool found = table.TryGetValue(id, out var entry);
            Assert.Equal(reference.TryGetValue(id, out var expected), found);
            Assert.Equal(expected, entry);
        }
        table.Clear();
        Assert.False(table.TryGetValue(1, out _));
        Assert.Equal(0, table.Count);
    }
}
