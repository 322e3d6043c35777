/*
 * Builds full squads and rules in memory, and writes teams as JSON files into a temporary content
 * folder that a test can load with an AssetStore. Team and EvenRules are static and need no
 * folder; Write and WriteText need an instance, whose constructor makes the folder and whose
 * Dispose removes it.
 */
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tests.Game.Foundation.Database;

/// <summary>Small teams and a throw-away content folder holding them.</summary>
sealed class TeamFixture : IDisposable
{
    /// <summary>
    /// The random part of the name gives each fixture its own folder, so tests running side by side
    /// do not see each other's files.
    /// </summary>
    public readonly string Root = Path.Combine(Path.GetTempPath(), "strivo-db-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// WriteAllText does not create missing folders, so the database folder has to exist before the
    /// first write.
    /// </summary>
    public TeamFixture() => Directory.CreateDirectory(Path.Combine(Root, DatabaseService.Folder));

    public static TeamEntry Team(string assetName, Formations formation = Formations._4_4_2, int skill = 60)
    {
        var team = new TeamEntry { TeamName = assetName, shortName = "TST", Formation = formation, AssetName = assetName };
        // Ids and indexes stay at their defaults; a test sets them, or loading the file fills in
        // the index.
        team.Players = Enumerable.Range(0, TeamEntry.SquadSize).Select(i =>
        {
            var p = new PlayerEntry { Name = $"{assetName} #{i}", team = team };
            for (int k = 0; k < PlayerEntry.SkillCount; k++) p.SetSkill(k, skill);
            return p;
        }).ToArray();
        return team;
    }

    /// <summary>Rules that weigh every skill alike, so a rating is the rounded mean of the skills.</summary>
    public static PositionSkillRules EvenRules()
    {
        var schema = new SkillSchema { position = (Positions)((int)Positions.ParametersCount - 2) };
        // The common weight cancels out in the average, so any equal non-zero value would give the
        // same ratings.
        for (int k = 0; k < PlayerEntry.SkillCount; k++) schema.SetSkill(k, 100);
        return new PositionSkillRules { PreferredSkillsForOverallCalc = [schema] };
    }

    /// <summary>
    /// The file is named after the asset name, so writing a second team with that name replaces the
    /// first.
    /// </summary>
    public void Write(TeamEntry team) => WriteText(team.AssetName, Json.Serialize(team, indented: true));

    public void WriteText(string assetName, string json) =>
        File.WriteAllText(Path.Combine(Root, DatabaseService.Folder, assetName + DatabaseService.Extension), json);

    public void Dispose()
    {
        // An IOException, for instance from a file still in use, is dropped so that tidying up
        // cannot fail a test; other exceptions still get through.
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
