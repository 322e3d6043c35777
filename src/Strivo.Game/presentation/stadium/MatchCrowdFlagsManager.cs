using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>The teams' flags in the stands: the home team's on every "Team1Flags" setter, the away team's on
/// every "Team2Flags" one, by default from the match set-up and as soon as the stadium is enabled.</summary>
public sealed class MatchCrowdFlagsManager : Component
{
    public bool applyOnEnable = true;
    public bool applyOnStart;
    public int homeTeamId;
    public int awayTeamId = 1;
    public bool readFromZeltGameManager = true;
    public List<FlagMaterialTeamSetter> team1Flags = new();
    public List<FlagMaterialTeamSetter> team2Flags = new();

    protected override void OnEnabled()
    {
        if (applyOnEnable) ApplyFlags();
    }

    protected override void OnStart()
    {
        if (applyOnStart) ApplyFlags();
    }

    public void ApplyFlags()
    {
        if (readFromZeltGameManager) (homeTeamId, awayTeamId) = (Zelt_GameManager.homeTeam, Zelt_GameManager.awayTeam);
        Apply(team1Flags, homeTeamId);
        Apply(team2Flags, awayTeamId);
    }

    public void SetTeamsAndApply(int team1Id, int team2Id)
    {
        (homeTeamId, awayTeamId) = (team1Id, team2Id);
        ApplyFlags();
    }

    public void SetHomeTeamAndApply(int id)
    {
        homeTeamId = id;
        Apply(team1Flags, id);
    }

    public void SetAwayTeamAndApply(int id)
    {
        awayTeamId = id;
        Apply(team2Flags, id);
    }

    /// <summary>Both lists anew from the setters (inactive ones too) under the children named "Team1Flags" and "Team2Flags".</summary>
    public void AutoFillFromChildren()
    {
        team1Flags.Clear();
        team2Flags.Clear();
        Fill(StadiumView.Team1FlagsName, team1Flags);
        Fill(StadiumView.Team2FlagsName, team2Flags);
    }

    void Fill(string child, List<FlagMaterialTeamSetter> into)
    {
        foreach (var c in Transform.Children)
            if (c.Object.Name == child)
                into.AddRange(c.Object.GetComponentsInChildren<FlagMaterialTeamSetter>(true));
    }

    static void Apply(List<FlagMaterialTeamSetter> setters, int id)
    {
        foreach (var s in setters)
            if (Component.Exists(s)) s.SetFlagByTeamId(id);
    }
}
