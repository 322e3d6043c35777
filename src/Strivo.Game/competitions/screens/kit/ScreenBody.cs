using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// The reference-width body of a competition screen, centred in its content so that wide windows keep tables
/// and brackets together. Tables and brackets read left to right in every language, so the title sits by its
/// slash and the column labels keep their columns.
/// </summary>
public static class ScreenBody
{
    public const float Width = ScreenBackdrop.BodyWidth, Height = 488;

    /// <summary>The same body as the economy's full screens.</summary>
    public static UiRect Of(ScreenFrame frame) => ScreenBackdrop.Body(frame);

    /// <summary>A label laid out in a left-to-right column, whatever the language.</summary>
    public static UiText InColumn(UiText text)
    {
        text.Direction = TextDirection.LeftToRight;
        return text;
    }
}
