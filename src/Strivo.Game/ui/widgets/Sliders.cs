/*
 * Builds a slider field from a UiSlider, its drawn parts and a SliderView that keeps them in step
 * with the value. The range and value are set before the skin is added, the view gets its
 * references once the parts exist, and the caller's handler is attached last.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>A slider in a field: track with accent fill and a white knob, its number on the right.</summary>
public static class Sliders
{
    public static UiSlider Slider(UiRect parent, string name, float min, float max, float value, bool wholeNumbers = true, Action<float>? onChange = null, float width = 140)
    {
        var (root, slider, skin) = SkinnedControl.Field<UiSlider>(parent, name, width, s =>
        {
            (s.Min, s.Max, s.WholeNumbers) = (min, max, wholeNumbers);
            s.SetWithoutNotify(value);
        });

        var track = Parts.Shape(root, "Track", new ShapeStyle { Fill = Theme.Line, Radius = 3 });
        track.Rect.AnchorMin = new Vector2(0, 0.5f);
        track.Rect.AnchorMax = new Vector2(1, 0.5f);
        track.Rect.Pivot = new Vector2(0, 0.5f);
        // The anchors span the field, so a negative width is an inset: 14 on the left and 52 on
        // the right for the number. A 140-wide field gets a track of 74.
        track.Rect.Size = new Vector2(-14 - 52, 6);
        track.Rect.AnchoredPosition = new Vector2(14, 0);
        var fill = Parts.Shape(track.Rect, "Fill", new ShapeStyle { Fill = Theme.Accent, Radius = 3 });
        fill.Rect.Stretch();
        fill.Fill = FillMethod.Horizontal;
        skin.AccentShapes.Add(fill);
        var knob = Parts.Shape(track.Rect, "Knob", new ShapeStyle { Fill = Theme.White, Radius = 9 });
        knob.Rect.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(18, 18), new Vector2(0.5f, 0.5f));

        var number = Parts.Text(root, "Value", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.End);
        // Ends 10 from the right edge and is 40 wide, so it starts 2 past the track's end.
        number.Rect.Place(new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(40, 30), new Vector2(1, 0.5f));
        skin.Content.Add(number);

        var view = root.Object.AddComponent<SliderView>();
        view.Slider = slider;
        view.Fill = fill;
        view.Knob = knob.Rect;
        view.Number = number;
        view.Track = track;
        view.Skin = skin;
        // Puts the knob, fill and number in place at once instead of waiting for the first late
        // update.
        view.Refresh();
        if (onChange != null) slider.Changed += onChange;
        return slider;
    }
}
