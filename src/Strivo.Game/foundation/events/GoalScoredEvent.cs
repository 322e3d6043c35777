using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Foundation.Events;

/// <summary>
/// A goal credited as the celebration starts. <see cref="Side"/> as in <see cref="GoalEvent"/> (true: away);
/// <see cref="Minute"/> is the match minute rounded up. A value record: each handler gets its own copy.
/// </summary>
public record struct GoalScoredEvent(bool Side, PlayerEntry Scorer, int Minute) : IBaseEvent;
