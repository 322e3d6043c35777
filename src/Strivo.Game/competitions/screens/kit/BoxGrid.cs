/*
 * Rebuilds an area's match cards from a list, centring the grid by the ScreenBody size and not by
 * the area's own, so the area has to match that size.
 */
using System.Numerics;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>Match boxes in rows of a few, centred in their area (fixtures, the last 16).</summary>
public static class BoxGrid
{
    public static List<MatchBoxCard> Fill(UiRect area, IReadOnlyList<MatchBox> boxes, int columns, float width)
    {
        foreach (var old in area.Object.Children.ToList()) old.Destroy();
        var made = new List<MatchBoxCard>();
        if (boxes.Count == 0) return made;
        // One labelled box gives all cards the taller height, so the rows stay even.
        float height = MatchBoxCard.HeightFor(boxes.Any(b => !string.IsNullOrEmpty(b.Label)));
        // Rounds up, so 5 boxes in 2 columns make 3 rows; columns must not be zero.
        int rows = (boxes.Count + columns - 1) / columns;
        float gap = Theme.Gutter * 1.5f;
        float top = (ScreenBody.Height - rows * height - (rows - 1) * gap) / 2;
        for (int i = 0; i < boxes.Count; i++)
        {
            // A short last row is centred by its own count: with 5 boxes in 2 columns, row 2 holds
            // 5 - 4 = 1.
            int row = i / columns, inRow = Math.Min(columns, boxes.Count - row * columns);
            float left = (ScreenBody.Width - inRow * width - (inRow - 1) * Theme.Gutter) / 2;
            var card = MatchBoxCard.Create(area, "Box" + i, boxes[i], width);
            card.GetComponent<UiRect>()!.PlaceTopLeft(left + (i % columns) * (width + Theme.Gutter), top + row * (height + gap), width, height);
            made.Add(card);
        }
        return made;
    }
}
