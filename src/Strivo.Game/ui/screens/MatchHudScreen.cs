using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.Screens;

/// <summary>The playing display under the live board: the radar at the bottom centre, the match buttons at the bottom right and the pause button at the top right.</summary>
public static class MatchHudScreen
{
    public const string Table = "Match";

    /// <summary>Button name (the match's virtual button), caption entry, icon, key, pad button (or, for the trigger,
    /// which is no button, its printed name); as the controls table binds them.</summary>
    public static readonly (string Name, string Caption, string Icon, Key Key, PadButton? Pad, string? PadName)[] Buttons =
    [
        ("Pass", "PASS", "arrow_forward", Key.J, PadButton.South, null),
        ("ThroughtPass", "THROUGH", "arrow_upward", Key.I, PadButton.North, null),
        ("Cross", "CROSS", "flag", Key.L, PadButton.West, null),
        ("Shoot", "SHOOT", "sports_soccer", Key.K, PadButton.East, null),
        ("Sprint", "SPRINT", "directions_run", Key.LeftShift, null, "RT"),
    ];

    /// <summary>A match button's face while it is down (held, or a sprint latched by a click).</summary>
    static readonly ShapeStyle Held = new() { Fill = 0x0FA9C78C, Radius = Theme.FieldRadius, OutlineWidth = 2, OutlineColor = Theme.AccentLight };

    public static RadarView Build(UiRect board, MatchHudLayout l)
    {
        var hud = UiRect.Create("Controls", board).Stretch();
        var group = hud.Object.AddComponent<CanvasGroup>();
        hud.Object.AddComponent<ControlsWhilePlaying>().Group = group;
        var radar = Parts.Shape(hud, "Radar", new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line });
        radar.Rect.Place(new Vector2(0.5f, 0), new Vector2(0, l.radarBottom), new Vector2(l.radarWidth, l.radarHeight), new Vector2(0.5f, 0));
        var pitch = Parts.Shape(radar.Rect, "Pitch", new ShapeStyle { Fill = 0x00000000, OutlineWidth = 1, OutlineColor = 0xA6B5DA99 });
        pitch.Rect.Stretch(8, 8, 8, 8);
        var half = Parts.Shape(pitch.Rect, "Halfway", ShapeStyle.Solid(0xA6B5DA99));
        half.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1, l.radarHeight - 16));
        var circle = Parts.Shape(pitch.Rect, "Centre", new ShapeStyle { Fill = 0x00000000, Radius = 14, OutlineWidth = 1, OutlineColor = 0xA6B5DA99 });
        circle.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28, 28));
        foreach (var side in new[] { 0f, 1f })
        {
            var box = Parts.Shape(pitch.Rect, side == 0 ? "HomeBox" : "AwayBox", new ShapeStyle { Fill = 0x00000000, OutlineWidth = 1, OutlineColor = 0xA6B5DA99 });
            box.Rect.Place(new Vector2(side, 0.5f), Vector2.Zero, new Vector2(30, 62), new Vector2(side, 0.5f));
        }
        var view = radar.Object.AddComponent<RadarView>();
        view.Pitch = pitch.Rect;
        // The radar is a map of the pitch as the camera shows it: it moves with the mirrored layout but is not flipped.
        pitch.Rect.KeepsOrderWhenMirrored = true;

        float w = l.matchButtonWidth, h = l.matchButtonHeight, gap = l.matchButtonGap;
        var row = UiRect.Create("MatchButtons", hud);
        float rowW = Buttons.Length * w + (Buttons.Length - 1) * gap;
        row.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, l.radarBottom), new Vector2(rowW, h + 32), new Vector2(1, 0));
        for (int i = 0; i < Buttons.Length; i++)
        {
            var (name, caption, icon, key, pad, padName) = Buttons[i];
            var rest = new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line };
            var b = Parts.Shape(row, name + "Button", rest, raycast: true);
            b.Rect.PlaceTopLeft(i * (w + gap), 32, w, h);
            var glyph = Parts.Icon(b.Rect, "Icon", icon, 24, Theme.Accent);
            glyph.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(24, 24), new Vector2(0.5f, 1));
            var label = Parts.Text(b.Rect, "Label", Caption.Key(Table, caption), Theme.Compact, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
            label.Rect.Place(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(w - 6, 20), new Vector2(0.5f, 0));
            var caps = UiRect.Create("Keycap", row);
            caps.PlaceTopLeft(i * (w + gap), 0, w, 28);
            var button = b.Object.AddComponent<MatchButton>();
            button.ButtonName = name;
            button.Key = key;
            (button.Pad, button.PadName) = (pad, padName);
            button.KeycapHolder = caps;
            (button.Face, button.RestStyle, button.HeldStyle) = (b, rest, Held);
            button.Latches = name == Footballers.InputMobile.SprintButton;
        }
        PauseButton(hud, l);
        Stick(hud, l);
        return view;
    }

    /// <summary>
    /// The mouse's legs: a stick on the left, above the scorer's and booking plates, which the pointer drags
    /// while the buttons on the right pass and shoot. Shown while the mouse (or a touch) was used last; the keys
    /// and the pad have their own sticks.
    /// </summary>
    static void Stick(UiRect hud, MatchHudLayout l)
    {
        float size = l.stickSize;
        var ring = Parts.Shape(hud, "MatchStick", new ShapeStyle { Fill = Theme.NavyPlate, Radius = size / 2, OutlineWidth = 2, OutlineColor = Theme.Line }, raycast: true);
        ring.Rect.Place(Vector2.Zero, new Vector2(Theme.SideMargin, l.stickBottom), new Vector2(size, size), Vector2.Zero);
        var knob = Parts.Shape(ring.Rect, "Knob", new ShapeStyle { Fill = Theme.Accent, Radius = size / 5 });
        knob.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 2 / 5, size * 2 / 5));
        var glyph = Parts.Icon(knob.Rect, "Icon", "open_with", 28, Theme.Night);
        glyph.Rect.Stretch();
        // The knob shows the push as the pitch is seen, whichever way the words run.
        ring.Rect.KeepsOrderWhenMirrored = true;
        var stick = ring.Object.AddComponent<TouchStick>();
        (stick.Knob, stick.Radius, stick.Travel) = (knob.Rect, size / 2, size * 3 / 10);
        ring.Object.AddComponent<ShownForPointer>();
    }

    /// <summary>Top right, level with the live board: the mouse's way to the pause menu (keys and pad have theirs).</summary>
    static void PauseButton(UiRect hud, MatchHudLayout l)
    {
        var b = Parts.Shape(hud, "PauseButton", new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, Slant = Theme.Slant, OutlineWidth = 1, OutlineColor = Theme.Line }, raycast: true);
        b.Rect.Place(new Vector2(1, 1), new Vector2(-Theme.SideMargin, -l.scoreboardTop), new Vector2(56, 44), new Vector2(1, 1));
        var glyph = Parts.Icon(b.Rect, "Icon", "pause", 28, Theme.Text);
        glyph.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28, 28));
        var button = b.Object.AddComponent<MatchButton>();
        button.ButtonName = Footballers.InputMobile.PauseButton;
        button.Key = Key.Escape;
        button.Pad = PadButton.Start;
    }
}
