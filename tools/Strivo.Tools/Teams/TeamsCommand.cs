/*
 * Builds the teams command tree, whose actions read their options and start the classes that do
 * the work. Build merely registers the subcommands; an action runs when its own subcommand is
 * invoked, and returns 0 unless something throws. generate and looks work from the source tree's
 * content folder, found by ContentRoot through RepositoryRoot, while names and save-sample use the
 * folders given as options or, failing those, the working folder.
 */
using System.CommandLine;
using Strivo.Engine.Assets;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tools.Teams;

/// <summary>
/// "teams": the team data tools. generate writes all team content from a seed; names turns a comma list of
/// names into the player-names JSON; looks re-rolls builds and hair over the database and reports ratings;
/// save-sample tries the JSON save round trip.
/// </summary>
static class TeamsCommand
{
    /// <summary>
    /// Applies to both generate and looks when --seed is left out, so a new value changes what a
    /// plain generate run writes.
    /// </summary>
    public const int DefaultSeed = 20240611;

    public static Command Build()
    {
        var teams = new Command("teams", "Team database tools");

        var seed = new Option<int>("--seed") { Description = "Seed of the generator", DefaultValueFactory = _ => DefaultSeed };
        // The default is worked out inside the factory, so building the command tree does not
        // itself search for the solution file and cannot fail outside the source tree.
        var artifacts = new Option<string>("--artifacts") { Description = "Folder for the contact sheet", DefaultValueFactory = _ => Path.Combine(RepositoryRoot(), "artifacts") };
        var generate = new Command("generate", "Write every team, kit, crest, flag, the skill schemas and the default names") { seed, artifacts };
        generate.SetAction(parse =>
        {
            new TeamContentGenerator(ContentRoot(), parse.GetValue(artifacts)!, parse.GetValue(seed)).Run();
            return 0;
        });
        teams.Subcommands.Add(generate);

        var input = new Option<string>("--input") { Description = "Name list, relative to --data", DefaultValueFactory = _ => "team_data.txt" };
        var output = new Option<string>("--output") { Description = "JSON file to write", DefaultValueFactory = _ => "formatted_team_data.json" };
        var data = new Option<string>("--data") { Description = "Folder the name list is read from", DefaultValueFactory = _ => Directory.GetCurrentDirectory() };
        var names = new Command("names", "Turn a comma list of player names, one team a line, into player-names JSON") { input, output, data };
        names.SetAction(parse =>
        {
            // --data applies to the input alone: the output path is used as given, so a relative
            // --output lands in the working folder even when --data points elsewhere.
            new TeamsCSVtoJson { textFilePath = parse.GetValue(input)!, jsonSavePath = parse.GetValue(output)! }.LoadTeams(parse.GetValue(data)!);
            return 0;
        });
        teams.Subcommands.Add(names);

        var looks = new Command("looks", "Re-roll heights, weights and hair of every team in memory and report the first team's rating") { seed };
        looks.SetAction(parse =>
        {
            // The world is started with the content root before LoadTeams, which is given no root
            // of its own.
            Strivo.Engine.World.Start(new Strivo.Engine.WorldOptions { Seed = parse.GetValue(seed), ContentRoot = ContentRoot(), Headless = true });
            var moderator = new PlayersAppearenceModerator(new GameRandom(parse.GetValue(seed)));
            moderator.Start(DatabaseService.LoadTeams());
            foreach (var team in moderator.teams) moderator.CHangeTeamPlayerAppearence(team);
            return 0;
        });
        teams.Subcommands.Add(looks);

        var folder = new Option<string>("--folder") { Description = "Folder of SaveData.json", DefaultValueFactory = _ => Directory.GetCurrentDirectory() };
        var sample = new Command("save-sample", "Save the sample record and load it back") { folder };
        sample.SetAction(parse =>
        {
            var saving = new JSONSaving(parse.GetValue(folder)!, parse.GetValue(folder)!);
            saving.Step(save: true, load: true);
            return 0;
        });
        teams.Subcommands.Add(sample);
        return teams;
    }

    /// <summary>The source tree's content folder (never the copy beside the build), which the generator writes.</summary>
    static string ContentRoot() => Path.Combine(RepositoryRoot(), "content");

    static string RepositoryRoot()
    {
        // Starts at the working folder itself and climbs, so the nearest Strivo.sln wins: from
        // tools/Strivo.Tools it tries that folder, then tools, then the root. Parent is null above
        // the drive's root, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Strivo.sln"))) return dir.FullName;
        throw new ContentException("Run the team tools inside the source tree (no Strivo.sln above the working folder).");
    }
}
