using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Tools.Simulate;

/// <summary>The settings of one simulated match; a formation left null is the team's own.</summary>
sealed record MatchSetup(MatchLength Length, AILevel HomeLevel, AILevel AwayLevel, UserKind User, float FixedStep, Formations? HomeFormation, Formations? AwayFormation);
