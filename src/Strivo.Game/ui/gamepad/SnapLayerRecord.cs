using System.Globalization;
using Strivo.Engine.Diagnostics;

namespace Strivo.Game.Ui.GamepadInput;

/// <summary>One layer of snap targets: its members in registration order and the target pointed last on it.</summary>
public sealed class SnapLayerRecord(int layer)
{
    public readonly List<ISnappable> List = new();
    public readonly int layer = layer;
    ISnappable? m_LastPointed;

    /// <summary>Registered (also with no targets) and not emptied since.</summary>
    public bool IsEnabled;

    public ISnappable? LastPointed
    {
        get => m_LastPointed;
        set
        {
            m_LastPointed = value;
            Log.Write(LogLevel.Debug, string.Format(CultureInfo.InvariantCulture, "LastPointed on layer {0} assigned {1}", layer, value?.gObject?.Name ?? "null"));
        }
    }

    internal void ForgetLastPointed() => m_LastPointed = null;
}
