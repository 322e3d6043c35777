using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>Corners per side: the far goal line is the home side's before the ends change, the near one after.</summary>
public sealed class Corners : IDisposable
{
    public readonly int[] CornerCount = new int[2];

    public Corners() => EventManager.Subscribe<CornerEvent>(OnCorner);

    void OnCorner(CornerEvent e)
    {
        bool far = e.Part > 1;
        bool swapped = MatchManager.Current?.SidesSwapped ?? false;
        CornerCount[far != swapped ? 0 : 1]++;
    }

    public void Dispose() => EventManager.UnSubscribe<CornerEvent>(OnCorner);
}
