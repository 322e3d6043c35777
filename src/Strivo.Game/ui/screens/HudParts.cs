using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Animators;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.Screens;

/// <summary>Pieces the match screens share: broadcast plates, literal texts, crest images and panel shells.</summary>
public static class HudParts
{
    /// <summary>A plate: HUD plates are navy at 85 %, slanted like the scoreboards.</summary>
    public static UiImage Plate(UiRect parent, string name, uint fill, float slant = Theme.Slant, float radius = 4, uint outline = 0)
    {
        var style = new ShapeStyle { Fill = fill, Slant = slant, Radius = radius, OutlineWidth = outline != 0 ? 1 : 0, OutlineColor = outline };
        return Parts.Shape(parent, name, style);
    }

    public static UiText Text(UiRect parent, string name, TextStyle style, uint color, TextAlign align = TextAlign.Center, TextOverflow overflow = TextOverflow.Shrink)
    {
        var t = Parts.Text(parent, name, Caption.Literal(""), style, color, align, overflow);
        // Club and player names are data, never mirrored by the interface language.
        t.Direction = TextDirection.Auto;
        return t;
    }

    public static UiImage Crest(UiRect parent, string name, float size)
    {
        var r = UiRect.Create(name, parent);
        r.Size = new Vector2(size, size);
        var img = r.Object.AddComponent<UiImage>();
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>
    /// A panel's shell: the panel component on an object that stays enabled, and the canvas group on a child
    /// that shows and hides, faded in over the look's 240 ms and out over 160 ms.
    /// </summary>
    public static (T Panel, UiRect Group) Shell<T>(UiRect parent, string name, bool fades = true) where T : Panel, new()
    {
        var root = UiRect.Create(name, parent).Stretch();
        var panel = root.Object.AddComponent<T>();
        var group = UiRect.Create("Group", root).Stretch();
        var cg = group.Object.AddComponent<CanvasGroup>();
        panel.canvasGroup = cg;
        if (fades)
        {
            panel.appearAnimation = [UIAnimation.Fade(cg, 1, Theme.ScreenIn, from: 0)];
            panel.disappearAnimation = [UIAnimation.Fade(cg, 0, Theme.ScreenOut)];
        }
        group.Object.SetActive(false);
        return (panel, group);
    }

    /// <summary>A 1280 x 720 stage centred in its parent, for layouts drawn after the look board.</summary>
    public static UiRect Stage(UiRect parent, string name = "Stage") =>
        UiRect.Create(name, parent).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Canvas.ReferenceSize);
}
