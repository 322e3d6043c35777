/*
 * Paints competition pictures and regenerates the featured-match list inside the repository's
 * content folder. Build defines the two subcommands, and each passes its work to Run as a function
 * that takes the repository root and returns a short text for the closing message. Run finds that
 * root first, so neither job starts outside a repository.
 */
using System.CommandLine;
using Strivo.Engine;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.Shared;
using Strivo.Tools.Bake;

namespace Strivo.Tools.Competitions;

/// <summary>
/// `competitions art` paints the competition pictures into content/textures/competitions; `competitions
/// featured` writes the featured-match list (content/competitions/liveMatches.json) from its generator.
/// </summary>
public static class CompetitionsCommand
{
    public static Command Build()
    {
        var art = new Command("art", "paint the league and tournament emblems, the trophies and the TBD flag");
        art.SetAction(_ => Run(root =>
        {
            CompetitionArtPainter.PaintAll(Path.Combine(root, "content", "textures", "competitions"));
            return "textures/competitions";
        }));
        var featured = new Command("featured", "regenerate the featured match of every day");
        featured.SetAction(_ => Run(root =>
        {
            // TeamCategoryTable.Current is read on the next line with its null check suppressed,
            // so the world is started on the repository's content first.
            World.Start(new WorldOptions { Seed = 1, ContentRoot = Path.Combine(root, "content"), Headless = true });
            var list = LiveMatchListGenerator.Generate(TeamCategoryTable.Current!);
            File.WriteAllText(Path.Combine(root, "content", Zelt_LiveMatchFetcher.ResourcePath), LiveMatchListGenerator.ToContent(list));
            return $"{list.Count} featured matches";
        }));
        return new Command("competitions", "generate the competitions' committed content") { art, featured };
    }

    /// <summary>
    /// Returns 2 without calling make when no root is found, otherwise 0.
    /// </summary>
    static int Run(Func<string, string> make)
    {
        var repo = RepoRoot.Find(Directory.GetCurrentDirectory());
        if (repo is null)
        {
            Console.Error.WriteLine("[Competitions] Run inside the repository (no Strivo.sln above the current folder)");
            return 2;
        }
        // make runs while this message is being built, so the line appears only once the work has
        // returned; an exception skips it.
        Console.Error.WriteLine("[Competitions] Wrote " + make(repo));
        return 0;
    }
}
