using Strivo.Engine.Scenes;

namespace Strivo.Game.Frontend.Menu;

/// <summary>
/// Holds the daily rewards calendar back while the first run's language list is up, so the list keeps the
/// keys and the pointer; the calendar then wakes, and opens itself when a reward is waiting.
/// </summary>
public sealed class CalendarGate : Component
{
    public SceneObject Calendar = null!;
    public Zelt_MainMenu Menu = null!;

    protected override void OnUpdate()
    {
        if (Calendar.ActiveSelf || Screens.IsShown(Menu.LanguagePanel)) return;
        Calendar.SetActive(true);
        Enabled = false;
    }
}
