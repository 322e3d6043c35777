using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// The reference-width body of a competition screen, centred in its content so that wide windows keep tables
/// and brackets together. Tables and brackets read left to right in every language, so the title sits by its
/// slash and the column labels keep their columns.
/// </summary>
public static class ScreenBody
{
    public const float Width = 1184, Height = 488;

    public static UiRect Of(ScreenFrame frame)
    {
        frame.Title.Direction = TextDirection.LeftToRight;
        frame.Kicker.Direction = TextDirection.LeftToRight;
        var body = UiRect.Create("Body", frame.Content);
        body.AnchorMin = new Vector2(0.5f, 0);
        body.AnchorMax = new Vector2(0.5f, 1);
        body.Pivot = new Vector2(0.5f, 1);
        body.Size = new Vector2(Width, 0);
        return body;
    }

    /// <summary>A label laid out in a left-to-right column, whatever the language.</summary>
    public static UiText InColumn(UiText text)
    {
        text.Direction = TextDirection.LeftToRight;
        return text;
    }
}
