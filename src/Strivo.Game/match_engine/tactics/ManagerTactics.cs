using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.MatchEngine;

/// <summary>The preset table shared by the formations' tactics (a missing preset falls back to the first row).</summary>
public sealed class ManagerTactics
{
    public SerializableCollection<TacticPresetTypes, TacticPreset> Presets = new();
}
