/*
 * Two content checkers that collect problems into a list instead of stopping at the first. The
 * team checker scans the raw JSON of each team file for unknown fields, then loads the teams and
 * the skill rules together and checks each team, its players and its rating. The names checker
 * compares the default player names with the number of team files and the squad size. Only a
 * failed team load or a missing names file ends a check early, because the later steps need that
 * data.
 */
using System.Text.Json;
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tests.Content;

/// <summary>
/// The team database: known fields, a full and consistent squad, looks inside their enumerations, builds and
/// skills in range, kit and logo images that exist, and ratings inside the range the rating bar shows.
/// </summary>
sealed class TeamDatabaseChecker : IContentChecker
{
    public string Name => "team database";

    public IEnumerable<ContentProblem> Check(ContentContext content)
    {
        var problems = new List<ContentProblem>();
        var files = content.Assets.ListFolder(DatabaseService.Folder, DatabaseService.Extension);
        if (files.Count == 0) problems.Add(new ContentProblem(DatabaseService.Folder, "folder", "no teams"));
        // The raw JSON is scanned before the typed load, so unknown fields are still reported when
        // that load fails afterwards.
        foreach (var (_, path) in files)
            problems.AddRange(ContentContext.UnknownFields(path, JsonDocument.Parse(content.Assets.ReadText(path)).RootElement, typeof(TeamEntry)));

        TeamEntry[] teams;
        PositionSkillRules? rules = null;
        // Everything after this block needs both the teams and the rules, so a ContentException
        // from either becomes one problem and the check returns what it has found so far.
        try
        {
            teams = DatabaseService.Load(content.Assets);
            rules = PositionSkillRules.Load(content.Assets);
        }
        catch (ContentException e)
        {
            problems.Add(new ContentProblem(DatabaseService.Folder, "load", e.Message));
            return problems;
        }

        foreach (var team in teams)
        {
            string file = $"{DatabaseService.Folder}/{team.AssetName}{DatabaseService.Extension}";
            // The id is the leading number of the asset name: a gap or a duplicate would move saved team ids.
            if (DatabaseService.ReadLeadingNumber(team.AssetName).value != team.id)
                problems.Add(new ContentProblem(file, "asset name", $"leading number does not match its team id {team.id}"));
            if (string.IsNullOrWhiteSpace(team.TeamName)) problems.Add(new ContentProblem(file, nameof(TeamEntry.TeamName), "empty"));
            // The negated pattern also catches a null short name, because null does not match a
            // length pattern.
            if (team.shortName is not { Length: >= 2 and <= 4 }) problems.Add(new ContentProblem(file, nameof(TeamEntry.shortName), $"\"{team.shortName}\" is not 2 to 4 letters"));
            // Each pair holds the field name to report and the image key to look up.
            foreach (var (field, key) in new[] { ("TeamLogo.TeamLogoMaterial", team.TeamLogo?.TeamLogoMaterial), (nameof(TeamEntry.homeKitRefereence), team.homeKitRefereence), (nameof(TeamEntry.awayKitRefereence), team.awayKitRefereence), (nameof(TeamEntry.gkKitRefereence), team.gkKitRefereence) })
                if (!content.FileExists(key)) problems.Add(new ContentProblem(file, field, $"\"{key}\" does not exist"));
            for (int slot = 0; slot < team.Players.Length; slot++) problems.AddRange(CheckPlayer(file, slot, team.Players[slot]));
            // The rating is computed with the rules loaded above. Both ends of the range pass: 55
            // and 90 are accepted, 54 and 91 are reported.
            int rating = team.OverallWith(rules);
            if (rating is < 55 or > 90) problems.Add(new ContentProblem(file, "rating", $"{rating} is outside 55 to 90"));
        }
        return problems;
    }

    /// <summary>
    /// Yields lazily, so the checks run while the caller's AddRange enumerates them; one player can
    /// give several problems.
    /// </summary>
    static IEnumerable<ContentProblem> CheckPlayer(string file, int slot, PlayerEntry p)
    {
        string where = $"Players[{slot}] \"{p.Name}\"";
        if (string.IsNullOrWhiteSpace(p.Name)) yield return new ContentProblem(file, where, "no name");
        // Boxing the values as Enum lets one loop check different enum types. ParametersCount
        // needs its own test because IsDefined accepts it when it is a declared member, though it
        // is no real look.
        foreach (var (field, value) in new (string, Enum)[] { (nameof(p.SkinColor), p.SkinColor), (nameof(p.HairStyles), p.HairStyles), (nameof(p.HairColor), p.HairColor), (nameof(p.FacialHairStyles), p.FacialHairStyles), (nameof(p.FacialHairColor), p.FacialHairColor), (nameof(p.BootColor), p.BootColor), (nameof(p.SockAccessoryColor), p.SockAccessoryColor) })
            if (!Enum.IsDefined(value.GetType(), value) || value.ToString() == "ParametersCount")
                yield return new ContentProblem(file, $"{where}.{field}", $"{Convert.ToInt32(value)} is no {value.GetType().Name}");
        if (p.height is < 165 or > 190) yield return new ContentProblem(file, $"{where}.height", $"{p.height} cm is outside 165 to 190");
        if (p.weight is < 60 or > 100) yield return new ContentProblem(file, $"{where}.weight", $"{p.weight} kg is outside 60 to 100");
        // The same index reads the skill and its name, so Skill and SkillNames must keep the same
        // order.
        for (int k = 0; k < PlayerEntry.SkillCount; k++)
            if (p.Skill(k) is < 0 or > 100) yield return new ContentProblem(file, $"{where}.{PlayerEntry.SkillNames[k]}", $"{p.Skill(k)} is outside 0 to 100");
    }
}

/// <summary>The default player names: one list per team id, one name per squad slot.</summary>
sealed class DefaultTeamsDataChecker : IContentChecker
{
    public string Name => "default player names";

    /// <summary>
    /// The shape of the names file: the unknown field scan compares the JSON with this type and
    /// LoadJson fills it, so renaming a field here changes what the file must contain.
    /// </summary>
    sealed class Names
    {
        public List<Entry> teams = [];
    }

    sealed class Entry
    {
        public List<string> teamplayers = [];
    }

    public IEnumerable<ContentProblem> Check(ContentContext content)
    {
        const string file = "DefaultTeamsData.json";
        if (!content.FileExists(file)) return [new ContentProblem(file, "file", "missing")];
        var problems = ContentContext.UnknownFields(file, JsonDocument.Parse(content.Assets.ReadText(file)).RootElement, typeof(Names)).ToList();
        var names = content.Assets.LoadJson<Names>(file);
        // Counts the team files without loading them, so a team that fails to load does not
        // disturb this check.
        int teamCount = content.Assets.ListFolder(DatabaseService.Folder, DatabaseService.Extension).Count;
        if (names.teams.Count != teamCount) problems.Add(new ContentProblem(file, "teams", $"{names.teams.Count} entries for {teamCount} teams"));
        // Runs over the lists that are present, whatever the count above said. A list of the wrong
        // length is reported and its names are still checked one by one.
        for (int i = 0; i < names.teams.Count; i++)
        {
            var list = names.teams[i].teamplayers;
            if (list.Count != TeamEntry.SquadSize) problems.Add(new ContentProblem(file, $"teams[{i}].teamplayers", $"{list.Count} names, not {TeamEntry.SquadSize}"));
            for (int j = 0; j < list.Count; j++)
                if (string.IsNullOrWhiteSpace(list[j])) problems.Add(new ContentProblem(file, $"teams[{i}].teamplayers[{j}]", "empty name"));
        }
        return problems;
    }
}
