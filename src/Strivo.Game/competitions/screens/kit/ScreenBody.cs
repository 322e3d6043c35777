using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// The reference-size body of a competition screen, centred in its content so that wide windows keep tables
/// and brackets together. Tables and brackets read left to right in every language, so the title sits by its
/// slash and the column labels keep their columns.
/// </summary>
public static class ScreenBody
{
    public const float Width = ScreenFrame.BodyWidth, Height = ScreenFrame.BodyHeight;

    /// <summary>A label laid out in a left-to-right column, whatever the language.</summary>
    public static UiText InColumn(UiText text)
    {
        text.Direction = TextDirection.LeftToRight;
        return text;
    }
}
