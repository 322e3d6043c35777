using Strivo.Game.Competitions.Shared;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>One row of a group table; its history marks the group matches in order.</summary>
public sealed class TestTournammentTeam : TableRow
{
    public TestTournammentTeam Clone()
    {
        var copy = new TestTournammentTeam();
        CopyTo(copy);
        return copy;
    }
}
