using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>A footballer of the running match as the pop-ups show him.</summary>
public readonly record struct LivePlayer(PlayerEntry Player, int Number, Positions Position);
