using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// What the economy's full screens share with the menu's: an opaque night backdrop with the haze beam that takes
/// every press under it, and a body of the reference width centred in wide windows.
/// </summary>
public static class ScreenBackdrop
{
    /// <summary>The body's width: the reference canvas less the screen's margins.</summary>
    public const float BodyWidth = 1184;

    public static void Add(ScreenFrame frame)
    {
        var bg = Parts.Shape(frame.Root, "Backdrop", new ShapeStyle { Fill = 0x0C1838FF, FillBottom = Theme.Night }, raycast: true);
        bg.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000));
        bg.Transform.SetAsFirstSibling();
        var haze = Parts.Shape(frame.Root, "Haze", new ShapeStyle { Fill = 0x2C6BFF30, FillBottom = 0x2C6BFF00, Slant = 12 });
        haze.Rect.Place(new Vector2(1, 1), new Vector2(-120, 0), new Vector2(520, 720), new Vector2(1, 1));
        haze.Transform.SetSiblingIndex(1);
    }

    /// <summary>A body of <see cref="BodyWidth"/> centred in the content; titles keep by their slash in either reading direction.</summary>
    public static UiRect Body(ScreenFrame frame)
    {
        frame.Title.Direction = TextDirection.LeftToRight;
        frame.Kicker.Direction = TextDirection.LeftToRight;
        var body = UiRect.Create("Body", frame.Content);
        body.AnchorMin = new Vector2(0.5f, 0);
        body.AnchorMax = new Vector2(0.5f, 1);
        body.Pivot = new Vector2(0.5f, 1);
        body.Size = new Vector2(BodyWidth, 0);
        return body;
    }
}
