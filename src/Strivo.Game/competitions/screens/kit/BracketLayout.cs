using System.Drawing;
using System.Numerics;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// Match boxes at fixed bracket places (a column number and a top each, columns a fixed step apart), joined by
/// the lines a winner (or a loser) walks from one box to the next.
/// </summary>
public static class BracketLayout
{
    const float LineWidth = 2;

    /// <param name="links">Pairs of box indices: the first box's team goes on to the second box.</param>
    public static List<MatchBoxCard> Place(UiRect area, IReadOnlyList<MatchBox> boxes, IReadOnlyList<Vector2> places, float width, float columnStep,
        IReadOnlyList<(int From, int To)> links)
    {
        int count = Math.Min(boxes.Count, places.Count);
        float height = MatchBoxCard.HeightFor(true);
        var rects = Enumerable.Range(0, count).Select(i => new RectangleF(places[i].X * columnStep, places[i].Y, width, height)).ToList();
        // The lines go first, so the boxes stand over their ends.
        foreach (var (from, to) in links)
            if (from < count && to < count) Link(area, "Link" + from + "_" + to, rects[from], rects[to]);
        var made = new List<MatchBoxCard>();
        for (int i = 0; i < count; i++)
        {
            var card = MatchBoxCard.Create(area, "Box" + i, boxes[i], width);
            card.GetComponent<UiRect>()!.PlaceTopLeft(rects[i].X, rects[i].Y, width, height);
            made.Add(card);
        }
        return made;
    }

    /// <summary>An elbow from the facing side of one box to the facing side of the next, turning half-way between.</summary>
    static void Link(UiRect area, string name, RectangleF from, RectangleF to)
    {
        bool rightwards = to.X > from.X;
        float startX = rightwards ? from.Right : from.Left, endX = rightwards ? to.Left : to.Right;
        float startY = from.Y + from.Height / 2, endY = to.Y + to.Height / 2, turnX = (startX + endX) / 2;
        Segment(area, name + "a", Math.Min(startX, turnX), startY, Math.Abs(turnX - startX), LineWidth);
        Segment(area, name + "b", turnX - LineWidth / 2, Math.Min(startY, endY), LineWidth, Math.Abs(endY - startY) + LineWidth);
        Segment(area, name + "c", Math.Min(turnX, endX), endY, Math.Abs(endX - turnX), LineWidth);
    }

    static void Segment(UiRect area, string name, float x, float y, float w, float h) =>
        Parts.Shape(area, name, ShapeStyle.Solid(Theme.Line)).Rect.PlaceTopLeft(x, y - (h == LineWidth ? LineWidth / 2 : 0), w, h);
}
