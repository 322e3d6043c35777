using System.Numerics;
using Strivo.Engine.Ui;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>Match boxes at fixed bracket places: a column number and a top each, columns a fixed step apart.</summary>
public static class BracketLayout
{
    public static List<MatchBoxCard> Place(UiRect area, IReadOnlyList<MatchBox> boxes, IReadOnlyList<Vector2> places, float width, float columnStep)
    {
        var made = new List<MatchBoxCard>();
        for (int i = 0; i < boxes.Count && i < places.Count; i++)
        {
            var card = MatchBoxCard.Create(area, "Box" + i, boxes[i], width);
            card.GetComponent<UiRect>()!.PlaceTopLeft(places[i].X * columnStep, places[i].Y, width, MatchBoxCard.HeightFor(true));
            made.Add(card);
        }
        return made;
    }
}
