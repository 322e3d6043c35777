using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>A coin or energy amount on a slanted navy plate: icon and number; <see cref="Set"/> changes it.</summary>
public sealed class Counter : Component
{
    public UiText Number = null!;
    public long Value { get; private set; }

    public void Set(long value)
    {
        Value = value;
        Number.Literal = Parts.Thousands(value);
    }

    public UiRect? Rect => GetComponent<UiRect>();
}
