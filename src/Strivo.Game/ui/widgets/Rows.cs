using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Table rows on cards: 42 high with a 2 gap, alternating card colours, your own team in the light accent.</summary>
public static class Rows
{
    /// <summary>The row's resting card colour by its index and whether it is your team.</summary>
    public static uint CardFor(int index, bool own) => own ? Theme.CardOwn : index % 2 == 0 ? Theme.Card : Theme.CardAlt;

    /// <summary>A table row: position, crest, name and points; focusable so a table can be read by pad.</summary>
    public static UiButton TableRow(UiRect parent, string name, int index, Caption position, Caption team, Caption points, bool own, string crestIcon = "shield", uint crestColor = Theme.Haze, float width = 420)
    {
        var (root, button, skin) = SkinnedControl.Create<UiButton>(parent, name, new Vector2(width, Theme.RowHeight), WidgetKind.Row, 2);
        skin.RestFill = CardFor(index, own);
        if (own)
        {
            var bar = Parts.Shape(root, "OwnMark", new ShapeStyle { Fill = Theme.AccentPressed });
            bar.Rect.AnchorMin = new Vector2(0, 0);
            bar.Rect.AnchorMax = new Vector2(0, 1);
            bar.Rect.Pivot = new Vector2(0, 0.5f);
            bar.Rect.Size = new Vector2(6, 0);
        }
        float x = 12;
        if (!position.IsEmpty)
        {
            var pos = Parts.Text(root, "Position", position, Theme.Control, Theme.Ink, TextAlign.Center);
            pos.Rect.PlaceTopLeft(x, 0, 28, Theme.RowHeight);
            skin.Content.Add(pos);
            x += 36;
        }
        var crest = Parts.Icon(root, "Crest", crestIcon, 24, crestColor);
        crest.Rect.Place(new Vector2(0, 0.5f), new Vector2(x - 2, 0), new Vector2(24, 24), new Vector2(0, 0.5f));
        x += 28;
        var label = Parts.Text(root, "Team", team, Theme.Control, Theme.Ink);
        label.Rect.AnchorMin = new Vector2(0, 0);
        label.Rect.AnchorMax = new Vector2(1, 1);
        label.Rect.Pivot = new Vector2(0, 0.5f);
        label.Rect.Size = new Vector2(-x - 40, 0);
        // Long club names shrink a little before they are cut.
        label.Overflow = TextOverflow.Shrink;
        label.Rect.AnchoredPosition = new Vector2(x, 0);
        label.Style = own ? Theme.Control with { Face = Theme.CondensedExtraBold } : Theme.Control;
        skin.Content.Add(label);
        var pts = Parts.Text(root, "Points", points, Theme.Control with { Face = Theme.CondensedExtraBold, Size = 24 }, Theme.Ink, TextAlign.End);
        pts.Rect.Place(new Vector2(1, 0.5f), new Vector2(-8, 0), new Vector2(32, Theme.RowHeight), new Vector2(1, 0.5f));
        skin.Content.Add(pts);
        return button;
    }

    /// <summary>A column that stacks rows 42 high with 2 between them.</summary>
    public static UiRect Column(UiRect parent, string name, float width)
    {
        var root = UiRect.Create(name, parent);
        root.Size = new Vector2(width, 0);
        var layout = root.Object.AddComponent<LinearLayout>();
        layout.Vertical = true;
        layout.Spacing = Theme.RowGap;
        root.Object.AddComponent<ContentSizeFitter>().FitWidth = false;
        return root;
    }
}
