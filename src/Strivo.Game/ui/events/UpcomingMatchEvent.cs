using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Ui.Events;

/// <summary>
/// Opens the upcoming-match panel with the request being set up. The match keeps this record and reads
/// <see cref="details"/> when it builds the match, so what the panel writes here before the start is what is played.
/// </summary>
public sealed class UpcomingMatchEvent : Foundation.Events.IBaseEvent
{
    public MatchCreateRequest details;

    public UpcomingMatchEvent(MatchCreateRequest request) => details = request;
}
