namespace Strivo.Game.Foundation.Setup;

/// <summary>The stage of a tournament match; its member name is also the scoreboard title of such a match.</summary>
public enum TournamentStage
{
    Groups = 0,
    Top16 = 1,
    Quarterfinals = 2,
    Semifinals = 3,
    Finals = 4,
}
