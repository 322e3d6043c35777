using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>A strip of tabs of which one is current (a 3 px accent underline). <see cref="Changed"/> reports a new one.</summary>
public sealed class TabStrip : Component
{
    int _index = -1;

    public List<UiButton> Tabs { get; } = new();
    public List<UiImage> Underlines { get; } = new();
    public event Action<int>? Changed;
    public int Index => _index;

    public void Select(int index, bool notify = true)
    {
        index = Math.Clamp(index, 0, Tabs.Count - 1);
        bool changed = index != _index;
        _index = index;
        for (int i = 0; i < Underlines.Count; i++) Underlines[i].Object.SetActive(i == index);
        if (changed && notify) Changed?.Invoke(index);
    }

    /// <summary>The next or previous tab, wrapping (shoulder buttons, Q and E).</summary>
    public void Step(int by) => Select(((_index + by) % Tabs.Count + Tabs.Count) % Tabs.Count);
}
