/*
 * Keeps a current index and funnels each move through Store, which saves it before telling the
 * listener.
 */
using Strivo.Engine.Scenes;

namespace Strivo.Game.Ui;

/// <summary>A wrap-around index from <see cref="min"/> to <see cref="Max"/> - 1, reporting each change unless silent.</summary>
public sealed class Selector : Component
{
    public int CurrentSelected { get; private set; }
    public Action<int>? OnSelectionUpdate;
    public int Max;
    public int min;
    public bool updateSilently;

    public void Next() => Store(CurrentSelected + 1 >= Max ? min : CurrentSelected + 1);

    /// <summary>
    /// With min 0 and Max 3, going back from 0 gives 2.
    /// </summary>
    public void Back() => Store(CurrentSelected - 1 < min ? Max - 1 : CurrentSelected - 1);

    public void SetSelected(int index)
    {
        // Steps to one before the index so Next applies its upper wrap: with min 0 and Max 3,
        // asking for 3 stores 2, then selects 0.
        CurrentSelected = index - 1;
        Next();
    }

    void Store(int index)
    {
        CurrentSelected = index;
        if (!updateSilently) OnSelectionUpdate?.Invoke(index);
    }
}
