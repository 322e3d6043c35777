using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Booster;

/// <summary>The booster's label: its remaining time in total hours (25 hours read 25:00:00), hidden when off.</summary>
public sealed class Zelt_2xBoosUiDisplay : Component
{
    public TextSlot boosterTimerText = new();
    public float updateInterval = 0.5f;
    public float timer;
    public SceneObject? boosterImg;

    protected override void OnUpdate()
    {
        // Unscaled: the clock it shows goes on while the game stands still.
        timer += World.Time.UnscaledDelta;
        if (timer < updateInterval) return;
        UpdateBoosterTimerUI();
        timer = 0;
    }

    public void UpdateBoosterTimerUI()
    {
        bool active = Zelt_2xBoosterManager.IsBoosterActive();
        if (active) boosterTimerText.Text = FormatTimeSpan(Zelt_2xBoosterManager.GetRemainingTime());
        boosterTimerText.Shown = active;
        boosterImg?.SetActive(active);
    }

    public static string FormatTimeSpan(TimeSpan t) => GameCalendar.TotalHoursClock(t);
}
