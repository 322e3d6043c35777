/*
 * Queues three reminders on the shared Schedule and turns those that fall due into toasts. OnStart
 * empties the old queue, and a second later the new reminders are queued and DeliverDue begins to
 * poll once a second. A click on a toast marks its tag as opened, and OnApplicationFocus then
 * takes that tag, logs it and puts it in introText. Without a Schedule at OnStart, nothing is
 * queued or polled.
 */
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Services;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Services;

/// <summary>
/// Reminders that bring the user back after 1, 24 and 48 hours. Every start replaces the schedule. While the
/// game runs, a reminder that falls due shows as a toast in the window; only a click on it reports that the
/// user came in through it ("openfromnotification" with its tag), once. Nothing is delivered while the game is
/// closed: no system job is installed.
/// </summary>
public sealed class Zelt_NotificationManager : Component
{
    /// <summary>
    /// Shared by the whole game and cleared on a world reset, so it has to be set before OnStart
    /// runs, and later uses check it for null again.
    /// </summary>
    public static INotificationSchedule? Schedule;

    public string smallIcon = "icon_0";
    public string largeIcon = "icon_1";
    public string[] reengagementMessages =
    {
        "Your squad is waiting in the locker room! ⚽ Time to step onto the pitch!",
        "🔥 A new rivalry match is ready! Show them who owns the league!",
        "Your striker is on fire! 🚀 Jump in now and score the winning goal!",
        "Fans are chanting your name! 🎶 Give them a match to remember!",
        "⚽ Kick-off is moments away! Your team needs their captain!",
        "Your league rank is slipping! 📉 Fight back and reclaim your position!",
        "💥 Power plays are ready! Use your skills and dominate the field!",
        "Your next trophy is within reach! 🏆 Don’t let it slip away!",
        "⏱️ Limited-time rewards are live! Play now and claim your bonus!",
        "The whistle is about to blow! 📣 Get back in and lead your team to victory!",
    };
    public string dailyReminderMessage = "🏆 Rewards are heating up! Log in now and collect today’s bonus!";
    public string threeDayReminderMessage = "The stadium lights are waiting for you! 🌟 Get back in the game!";
    public TextSlot introText = new();
    public float toastSeconds = 8;
    public const string Title = "Strivo";

    static Zelt_NotificationManager() => World.RegisterReset(() => Schedule = null);

    protected override void OnCreated()
    {
        if (ServiceSettings.Current is { } settings)
        {
            smallIcon = settings.smallIcon;
            largeIcon = settings.largeIcon;
            toastSeconds = settings.toastSeconds;
        }
        World.FocusChanged += OnApplicationFocus;
    }

    /// <summary>
    /// The event belongs to World and outlives this component, so the handler must be removed here
    /// or it would still be called after destruction.
    /// </summary>
    protected override void OnDestroyed() => World.FocusChanged -= OnApplicationFocus;

    protected override void OnStart()
    {
        if (Schedule == null) return;
        Schedule.Initialize();
        // Must come before the new reminders are queued, because cancelling afterwards would drop
        // them as well.
        Schedule.CancelAll();
        Invoke(ScheduleAllNotifications, 1f);
        InvokeRepeating(DeliverDue, 1f, 1f);
    }

    public void ScheduleAllNotifications()
    {
        ScheduleRandomReengagementNotification();
        ScheduleDailyReminder();
        ScheduleThreeDayReminder();
    }

    public void ScheduleRandomReengagementNotification()
    {
        // A new message is drawn at each call, and the array needs at least one entry or the
        // indexing throws.
        var text = reengagementMessages[World.CosmeticRandom.Range(0, reengagementMessages.Length)];
        Schedule?.Schedule(Title, text, TimeSpan.FromHours(1), smallIcon, largeIcon, "1st");
        Log.Info("[StrivoNotificationManager] Scheduled notification: \"" + text + "\" in 1 hour.");
    }

    public void ScheduleDailyReminder()
    {
        // The delay counts from this call, about a second after start. The last argument is the
        // tag that DeliverDue hands back on a click, so it tells the three reminders apart in the
        // log.
        Schedule?.Schedule(Title, dailyReminderMessage, TimeSpan.FromHours(24), smallIcon, largeIcon, "2nd");
        Log.Info("[StrivoNotificationManager] Scheduled daily reminder notification in 24 hours.");
    }

    public void ScheduleThreeDayReminder()
    {
        Schedule?.Schedule(Title, threeDayReminderMessage, TimeSpan.FromHours(48), smallIcon, largeIcon, "3rd");
        Log.Info("[StrivoNotificationManager] Scheduled 2-day inactivity notification in 72 hours.");
    }

    public void CancelAllNotifications()
    {
        Schedule?.CancelAll();
        Log.Info("[StrivoNotificationManager] Cancelled all scheduled notifications before setting new ones.");
    }

    /// <summary>Shows every reminder that has fallen due as a toast; a click on one opens the game "from" it.</summary>
    public void DeliverDue()
    {
        if (Schedule == null) return;
        foreach (var n in Schedule.TakeDue())
        {
            var tag = n.tag;
            // The toast keeps this action until it is clicked or expires, which may be after a
            // reset has cleared Schedule; hence the null check inside.
            GameToasts.Show(n.title, n.text, toastSeconds, n.largeIcon, () =>
            {
                Schedule?.MarkOpened(tag);
                // Called directly because the window usually has the focus already when a toast is
                // clicked, so no focus change would follow to report the tag.
                OnApplicationFocus(true);
            });
        }
    }

    public void OnApplicationFocus(bool focused)
    {
        if (!focused || Schedule == null) return;
        var tag = Schedule.TakeOpenedTag();
        // An ordinary return to the window has no opened tag and ends here, so only a clicked
        // reminder is logged.
        if (string.IsNullOrEmpty(tag)) return;
        AdsManager.LogOpenFromNotification(tag);
        introText.Text = tag;
    }
}
