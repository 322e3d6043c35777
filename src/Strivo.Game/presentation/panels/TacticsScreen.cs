/*
 * Builds the hidden tactics display and returns its TeamTacticsUI with both presenters wired.
 * Build makes the root and its fades, then calls Bar once for each side. Bar creates the plate,
 * text, track and marker, and gives the presenter the points, curves and colours that
 * TacticPresenter.Slide uses later.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Animators;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// Builds the tactics display: one bar per side at the bottom left, above the home bar the away one, each naming
/// the preset and sliding a marker along six notches from "park the bus" to "attacking". The display and the
/// presenters stay active while hidden (alpha only), so a preset the computer sets in the intro is kept.
/// </summary>
public static class TacticsScreen
{
    const float Width = 300, Height = 58, Inset = 16, Marker = 14;
    /// <summary>
    /// Has to match the number of presets: Slide indexes xPoints by preset value and divides the
    /// colour step by 6.
    /// </summary>
    const int Notch = 6;

    public static TeamTacticsUI Build(UiRect parent)
    {
        var root = UiRect.Create("Tactics", parent).Stretch();
        var ui = root.Object.AddComponent<TeamTacticsUI>();
        var group = UiRect.Create("Group", root).Stretch();
        var cg = group.Object.AddComponent<CanvasGroup>();
        cg.Alpha = 0;
        // The display covers its whole parent, so it must let the pointer through to what lies
        // beneath.
        cg.BlocksPointer = false;
        ui.canvasGroup = cg;
        ui.dontDisableWhenDisappear = true;
        ui.appearAnimation = [UIAnimation.Fade(cg, 1, Theme.ScreenIn, from: 0)];
        ui.disappearAnimation = [UIAnimation.Fade(cg, 0, Theme.ScreenOut)];
        ui.homeTacticPresenter = Bar(group, "HomeTactic", 28);
        // Stacks the away bar above the home one with a gap of 8: 28 + 58 + 8 = 94.
        ui.awayTacticPresenter = Bar(group, "AwayTactic", 28 + Height + 8);
        return ui;
    }

    static TacticPresenter Bar(UiRect parent, string name, float bottom)
    {
        var root = UiRect.Create(name, parent);
        root.Place(Vector2.Zero, new Vector2(Theme.SideMargin, bottom), new Vector2(Width, Height), Vector2.Zero);
        var p = root.Object.AddComponent<TacticPresenter>();
        var group = UiRect.Create("Group", root).Stretch();
        var cg = group.Object.AddComponent<CanvasGroup>();
        // The fade works on the child group, while the presenter sits on the root.
        p.canvasGroup = cg;
        p.dontDisableWhenDisappear = true;
        cg.Alpha = 0;
        p.appearAnimation = [UIAnimation.Fade(cg, 1, Theme.ScreenIn, from: 0)];
        p.disappearAnimation = [UIAnimation.Fade(cg, 0, Theme.ScreenOut)];
        HudParts.Plate(group, "Plate", Theme.NavyPlate, radius: Theme.FieldRadius).Rect.Stretch();
        p.tacticText = HudParts.Text(group, "Preset", Theme.Control, Theme.Text, TextAlign.Start);
        p.tacticText.Rect.PlaceTopLeft(Inset, 6, Width - 2 * Inset, 26);
        var track = Parts.Shape(group, "Track", new ShapeStyle { Fill = Theme.Raised, Radius = 4 });
        float trackWidth = Width - 2 * Inset;
        track.Rect.PlaceTopLeft(Inset, 38, trackWidth, 8);
        p.xPoints = new float[Notch];
        for (int i = 0; i < Notch; i++)
        {
            // Dividing by one less than the count puts the first and last notch on the track's
            // ends: 268 wide gives 0, 53.6, 107.2 and so on to 268.
            float x = trackWidth * i / (Notch - 1);
            p.xPoints[i] = x;
            Parts.Shape(track.Rect, "Notch" + i, ShapeStyle.Solid(Theme.Line)).Rect.Place(new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(2, 12), new Vector2(0.5f, 0.5f));
        }
        p.image = Parts.Shape(track.Rect, "Marker", new ShapeStyle { Fill = Theme.Accent, Radius = Marker / 2, OutlineWidth = 2, OutlineColor = Theme.Night });
        p.imageRect = p.image.Rect;
        // Same parent, anchor and pivot as the notches, so an x from xPoints centres the marker on
        // its notch. Change one placement and the other must follow.
        p.imageRect.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(Marker, Marker), new Vector2(0.5f, 0.5f));
        // Defensive presets read cool, attacking ones warm.
        p.colorGradient = t => Vector4.Lerp(new Vector4(0.12f, 0.9f, 1, 1), new Vector4(1, 0.36f, 0.45f, 1), Math.Clamp(t, 0, 1));
        // Fast at first, then easing into place: halfway through the time, the marker has covered
        // 1 - 0.5³ = 0.875 of the way.
        p.movementCurve = t => 1 - MathF.Pow(1 - t, 3);
        p.colorCurve = p.movementCurve;
        // Gives the text a value before the first Set replaces it.
        p.tacticText.Localized = new LocalizedString(TacticPresenter.Table, nameof(Game.MatchEngine.TacticPresetTypes.Balanced));
        return p;
    }
}
