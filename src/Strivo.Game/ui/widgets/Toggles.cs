/*
 * Builds a toggle field: a UiToggle, its word, a track with a knob, and the ToggleView that
 * redraws them. The caller's handler is attached last, after the starting value has been set and
 * drawn.
 */
using System.Numerics;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>An on/off switch in a field: the word on the left, the sliding switch on the right.</summary>
public static class Toggles
{
    public static UiToggle Toggle(UiRect parent, string name, bool on, Action<bool>? onChange = null, float width = 140)
    {
        var (root, toggle, skin) = SkinnedControl.Field<UiToggle>(parent, name, width, t => t.SetWithoutNotify(on));

        var word = Parts.Text(root, "Word", Caption.Common(on ? "ON" : "OFF"), Theme.Control, Theme.Text);
        word.Rect.AnchorMin = new Vector2(0, 0);
        word.Rect.AnchorMax = new Vector2(1, 1);
        // In a 140-wide field the word is 70 wide and runs from 12 to 82, where the 48-wide track
        // begins.
        word.Rect.Size = new Vector2(-70, 0);
        word.Rect.Pivot = new Vector2(0, 0.5f);
        word.Rect.AnchoredPosition = new Vector2(12, 0);
        word.Rect.AnchorMax = new Vector2(1, 1);
        // The skin colours just the word; ToggleView colours the track and knob, which also depend
        // on the value.
        skin.Content.Add(word);

        var track = Parts.Shape(root, "Track", new ShapeStyle { Fill = Theme.Line, Radius = 11 });
        track.Rect.Place(new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(48, 24), new Vector2(1, 0.5f));
        var knob = Parts.Shape(track.Rect, "Knob", new ShapeStyle { Fill = Theme.White, Radius = 9 });
        knob.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(18, 18));

        var view = root.Object.AddComponent<ToggleView>();
        view.Toggle = toggle;
        view.Word = word;
        view.Track = track;
        view.Knob = knob.Rect;
        view.Skin = skin;
        // Places the knob at its starting side at once, without a slide.
        view.Refresh(animate: false);
        if (onChange != null) toggle.Changed += onChange;
        return toggle;
    }
}
