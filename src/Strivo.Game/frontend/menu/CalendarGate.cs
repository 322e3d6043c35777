using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Frontend.Menu;

/// <summary>
/// When the daily rewards calendar opens by itself: not while the first run's language list is up (so the list
/// keeps the keys and the pointer), and at most once a calendar day, when a reward waits. The menu is built again
/// after every match, which would otherwise put the calendar back over it each time the player comes home.
/// </summary>
public sealed class CalendarGate : Component
{
    /// <summary>The local day ("yyyy-MM-dd") the calendar last opened by itself.</summary>
    public const string OpenedOnKey = "dailyRewardsOpenedOn";

    public SceneObject Calendar = null!;
    public DailyRewardsUI? Rewards;
    public Zelt_MainMenu Menu = null!;

    protected override void OnUpdate()
    {
        if (Calendar.ActiveSelf || Screens.IsShown(Menu.LanguagePanel)) return;
        Bind();
        Calendar.SetActive(true);
        Enabled = false;
    }

    void Bind()
    {
        if (Rewards != null) Rewards.MayOpenItself = TakeTodaysOpening;
    }

    /// <summary>True the first time it is asked on a calendar day, and remembers the day.</summary>
    public static bool TakeTodaysOpening()
    {
        var prefs = World.Preferences;
        string today = GameCalendar.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (prefs.GetString(OpenedOnKey) == today) return false;
        prefs.SetString(OpenedOnKey, today);
        prefs.Flush();
        return true;
    }
}
