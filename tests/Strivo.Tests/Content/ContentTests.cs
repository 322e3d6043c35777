/*
 * Runs the checkers in ContentCheckers.All twice: over the repository's own content, where no
 * problem may appear, and over a temporary root with planted faults, where each expected message
 * must appear. A further test loads the team database and checks its numbering and goalkeepers.
 * SourceContent picks the folder they read, and other tests use it too.
 */
using System.Text.Json;
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tests.Content;

public class ContentTests
{
    /// <summary>
    /// Walks up from the test binaries to the folder holding Strivo.sln, so the source content is
    /// read rather than a copy beside the build. Without a solution above, the asset store's own
    /// search decides.
    /// </summary>
    internal static string SourceContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Strivo.sln"))) return Path.Combine(dir.FullName, "content");
        return AssetStore.FindContentRoot();
    }

    [Fact]
    public void Every_content_file_is_known_consistent_and_in_range()
    {
        var content = new ContentContext(SourceContent());
        var problems = new List<string>();
        foreach (var checker in ContentCheckers.All)
        {
            // Checkers may yield lazily, so the enumeration in AddRange has to stay inside the
            // try. A checker that fails this way becomes one more problem and the rest still run.
            try
            {
                problems.AddRange(checker.Check(content).Select(p => $"[{checker.Name}] {p}"));
            }
            catch (Exception e) when (e is ContentException or JsonException or IOException)
            {
                problems.Add($"[{checker.Name}] failed: {e.Message}");
            }
        }
        Assert.True(problems.Count == 0, $"{problems.Count} content problems:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void The_database_has_the_teams_the_competitions_need()
    {
        var teams = DatabaseService.Load(new AssetStore(SourceContent()));
        Assert.True(teams.Length >= 93, $"{teams.Length} teams");
        // The numbers leading the asset names must run 0, 1, 2 and so on in load order; a gap, a
        // duplicate or another order fails.
        Assert.Equal(Enumerable.Range(0, teams.Length), teams.Select(t => DatabaseService.ReadLeadingNumber(t.AssetName).value));
        Assert.All(teams, t => Assert.Equal(Positions.GK, t.Players[0].Position));
    }

    [Fact]
    public void The_checkers_report_every_fault_by_file_and_field()
    {
        // A small bad content root: misspelt fields, a missing kit image, a skill past 100, a short names list.
        var root = Path.Combine(Path.GetTempPath(), "strivo-content-" + Guid.NewGuid().ToString("N"));
        try
        {
            var source = SourceContent();
            Directory.CreateDirectory(Path.Combine(root, DatabaseService.Folder));
            Directory.CreateDirectory(Path.Combine(root, "Singletons"));
            File.Copy(Path.Combine(source, PositionSkillRules.AssetPath), Path.Combine(root, PositionSkillRules.AssetPath));
            // A configuration asset with a misspelt tuning field, and a file that no configuration type reads.
            string settings = File.ReadAllText(Path.Combine(source, "Singletons/EngineSettings.json"));
            // The extra field goes right after the opening brace, which leaves the file's other
            // settings as they were.
            File.WriteAllText(Path.Combine(root, "Singletons/EngineSettings.json"), settings.Insert(settings.IndexOf('{') + 1, "\"kickPowr\": 3,"));
            File.WriteAllText(Path.Combine(root, "Singletons/Leftover.json"), "{}");
            // Ordinal order picks the same team file whatever order the file system lists them in.
            var first = Directory.GetFiles(Path.Combine(source, DatabaseService.Folder)).Order(StringComparer.Ordinal).First();
            // Putting a 1 before the digits turns a jump of 75 into 175, past the limit of 100; a
            // single digit such as 7 would only become 17.
            string json = File.ReadAllText(first).Replace("\"shortName\"", "\"shortname\"").Replace("\"jump\": ", "\"jump\": 1");
            File.WriteAllText(Path.Combine(root, DatabaseService.Folder, Path.GetFileName(first)), json);
            File.WriteAllText(Path.Combine(root, "DefaultTeamsData.json"), "{\"teams\":[{\"teamplayers\":[\"A\"]}],\"extra\":1}");

            // ToList runs every checker here, while the temporary root still exists.
            var problems = ContentCheckers.All.SelectMany(c => c.Check(new ContentContext(root))).Select(p => p.ToString()).ToList();

            string team = Path.GetFileNameWithoutExtension(first);
            Assert.Contains(problems, p => p.Contains(team) && p.Contains("shortname: unknown field"));
            Assert.Contains(problems, p => p.Contains(team) && p.Contains("homeKitRefereence") && p.Contains("does not exist"));
            Assert.Contains(problems, p => p.Contains(team) && p.Contains(".jump") && p.Contains("outside 0 to 100"));
            Assert.Contains(problems, p => p.Contains("DefaultTeamsData.json: extra: unknown field"));
            Assert.Contains(problems, p => p.Contains("teams[0].teamplayers: 1 names"));
            Assert.Contains("Singletons/EngineSettings.json: kickPowr: unknown field", problems);
            Assert.Contains("Singletons/Leftover.json: file: no configuration type reads this file", problems);
            // This file was never written to the temporary root, so its configuration type has
            // nothing to read.
            Assert.Contains("Singletons/GKSettings.json: file: missing", problems);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
