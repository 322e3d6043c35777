/*
 * Names the game's analytics events and fixes the parameter keys each one carries. The public
 * methods only pack their arguments and pass them to Send, which forwards them to the sink held in
 * the static Analytics property. They are static, so callers need no AdsManager instance, only a
 * sink set beforehand.
 */
using Strivo.Engine.Services;

namespace Strivo.Game.Progression.Ads;

/// <summary>The game's analytics events, each with its parameters; they are kept on this machine.</summary>
public sealed partial class AdsManager
{
    /// <summary>
    /// Without a sink, as after a world reset, the event is dropped: nothing is queued for later
    /// and nothing throws.
    /// </summary>
    static void Send(string name, params AnalyticsParameter[] parameters) => Analytics?.LogEvent(name, parameters);

    public static void LogMatchStart(string mode) => Send("match_start", new AnalyticsParameter("mode", mode));

    public static void LogMatchComplete(string mode, string result) => Send("match_complete", new AnalyticsParameter("mode", mode), new("result", result));

    public static void LogTournamentStart(string title) => Send("tournament_start", new AnalyticsParameter("title", title));

    public static void LogTournamentComp(string title, string result) => Send("tournament_complete", new AnalyticsParameter("title", title), new("result", result));

    public static void LogPenaltyStart(string mode) => Send("penalty_start", new AnalyticsParameter("mode", mode));

    public static void LogPenaltyComplete(string mode, string result) => Send("penalty_complete", new AnalyticsParameter("mode", mode), new("result", result));

    public static void LogTutorialLevelStart(int level) => Send("tutorial_level_start", new AnalyticsParameter("level", level));

    public static void LogTutorialLevelComp(int level, string result) => Send("tutorial_level_complete", new AnalyticsParameter("level", level), new("result", result));

    /// <summary>
    /// With no arguments, params passes an empty array, not null.
    /// </summary>
    public static void LogTutorialModeComp() => Send("tutorial_mode_complete");

    public static void LogModeUnlock(string mode) => Send("unlock_mode", new AnalyticsParameter("mode", mode));

    /// <summary>
    /// This event name has no underscores, and the tag travels under the key "notification".
    /// </summary>
    public static void LogOpenFromNotification(string tag) => Send("openfromnotification", new AnalyticsParameter("notification", tag));
}
