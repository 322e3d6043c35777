using System.Numerics;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>Puts a team's crest picture where a themed row or card has its crest icon (none: the TBD flag).</summary>
public static class CrestSlot
{
    public static UiImage Replace(UiRect row, TeamEntry? team, float size = 30)
    {
        var icon = row.Object.FindChild("Crest")?.GetComponent<UiRect>();
        var image = Picture(row, "CrestImage", team, size);
        if (icon != null)
        {
            image.Rect.Place(icon.AnchorMin, icon.AnchoredPosition + new Vector2((icon.Size.X - size) / 2, 0), new Vector2(size, size), icon.Pivot);
            icon.Object.SetActive(false);
        }
        return image;
    }

    /// <summary>A crest as a picture of its own, for cards and result panels.</summary>
    public static UiImage Picture(UiRect parent, string name, TeamEntry? team, float size)
    {
        var r = UiRect.Create(name, parent);
        r.Size = new Vector2(size, size);
        var image = r.Object.AddComponent<UiImage>();
        image.Texture = CompetitionPictures.Crest(team);
        image.RaycastTarget = false;
        if (image.Texture == null) image.Style = new ShapeStyle { Fill = Theme.Line, Radius = size / 2 };
        return image;
    }
}
