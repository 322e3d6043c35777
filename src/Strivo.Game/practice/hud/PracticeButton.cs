using Strivo.Engine;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Practice;

/// <summary>
/// An on-screen practice button: the pointer holds the virtual button of its name; shown, it lets the keys and
/// pad hold it too (<see cref="PracticeInput"/>); hidden, it lets go and takes nothing. Its face lights while
/// the button is down, whoever holds it.
/// </summary>
public sealed class PracticeButton : OnScreenButton
{
    protected override void OnEnabled()
    {
        if (World.IsStarted) Button.Visible = true;
    }

    protected override void OnDisabled()
    {
        if (World.IsStarted) Button.Visible = false;
    }
}
