namespace Strivo.Game.Presentation.Panels;

/// <summary>Counters held for the run only, until the profile's owner plugs its saved record in.</summary>
public sealed class RunCareerRecord : ICareerRecord
{
    readonly Dictionary<CareerCounter, int> _counts = new();

    public int Get(CareerCounter counter) => _counts.GetValueOrDefault(counter);

    public void Add(CareerCounter counter, int amount) => _counts[counter] = Get(counter) + amount;

    public void SaveStats() { }
}
