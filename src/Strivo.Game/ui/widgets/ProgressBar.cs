/*
 * Shows a share as a horizontal bar whose only state is the fill image's FillAmount: Create builds
 * track and fill, and Set later jumps or tweens that amount.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>A slanted 8-high bar whose accent fill moves to a new share over half a second.</summary>
public sealed class ProgressBar : Component
{
    public UiImage Fill = null!;

    /// <summary>
    /// Read from the drawn fill, so during an animation this is the share in between, not the
    /// target.
    /// </summary>
    public float Value => Fill.FillAmount;

    public void Set(float value, bool animate = true)
    {
        // The tween below is registered under Fill; one still running would keep overwriting the
        // new value.
        World.Ui.Tweens.KillTarget(Fill);
        if (!animate || !IsActiveAndEnabled) Fill.FillAmount = value;
        else World.Ui.Tweens.Value(Fill.FillAmount, Math.Clamp(value, 0, 1), Theme.Bars, v => Fill.FillAmount = v, Fill).SetEase(Theme.Motion);
    }

    public static ProgressBar Create(UiRect parent, string name, float value, float width = 140, uint fill = Theme.Accent, uint track = Theme.Night)
    {
        var root = UiRect.Create(name, parent);
        root.Size = new Vector2(width, Theme.BarHeight);
        var bg = root.Object.AddComponent<UiImage>();
        bg.Style = new ShapeStyle { Fill = track, Slant = Theme.Slant, OutlineWidth = 1, OutlineColor = Theme.Line };
        bg.RaycastTarget = false;
        var f = Parts.Shape(root, "Fill", new ShapeStyle { Fill = fill, Slant = Theme.Slant });
        f.Rect.Stretch();
        f.Fill = FillMethod.Horizontal;
        f.FillAmount = value;
        var bar = root.Object.AddComponent<ProgressBar>();
        // Value and Set both dereference Fill, so it must be assigned before either is used.
        bar.Fill = f;
        return bar;
    }
}
