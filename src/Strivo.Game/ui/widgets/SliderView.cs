/*
 * Copies a slider's value and state onto its track, fill, knob and number in each late update, so
 * it needs no change event. The fields must be assigned before the first Refresh.
 */
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Shows a slider's value: the filled share of its track, the knob at its end, the number beside it.</summary>
public sealed class SliderView : Component
{
    public UiSlider Slider = null!;
    public UiImage Fill = null!;
    public UiRect Knob = null!;
    public UiText Number = null!;
    public UiImage Track = null!;
    public WidgetSkin Skin = null!;

    protected override void OnLateUpdate() => Refresh();

    public void Refresh()
    {
        float t = Slider.Normalized;
        Fill.FillAmount = t;
        // The fill and the knob's anchor use the same share, so the knob stays at the fill's end
        // at any track width.
        Knob.AnchorMin = Knob.AnchorMax = new System.Numerics.Vector2(t, 0.5f);
        // The invariant culture keeps a point as separator: 2.5 reads "2.5" in any locale.
        Number.Literal = Slider.Value.ToString(Slider.WholeNumbers ? "0" : "0.0", System.Globalization.CultureInfo.InvariantCulture);
        var state = Skin.Preview ?? Slider.State;
        // The skin paints the field in the accent in these states, so the track darkens and the
        // knob gains a night outline to stand out.
        bool onAccent = state is SelectableState.Selected or SelectableState.Pressed;
        Track.Style = Track.Style! with { Fill = onAccent ? 0x0A143060 : Theme.Line };
        Knob.GetComponent<UiImage>()!.Style = Knob.GetComponent<UiImage>()!.Style! with
        {
            Fill = state == SelectableState.Disabled ? Theme.Disabled : Theme.White,
            OutlineWidth = onAccent ? 3 : 0,
            OutlineColor = Theme.Night,
        };
    }
}
