/*
 * Defines the `bake` command: the known targets, the command line and the run itself. Build passes
 * the parsed values to Run, which turns names into targets, locates the repository and Blender,
 * then hands one shared BakeContext to each target in turn. Names and tools are checked before the
 * first target starts, so a refused request bakes nothing. The exit code is 0 on success, 2 for a
 * refused request, or else the code of the first target that failed.
 */
using System.CommandLine;

namespace Strivo.Tools.Bake;

/// <summary>`bake [target...]`: regenerates committed content from its generators. With no target, all.</summary>
public static class BakeCommand
{
    /// <summary>Every target in the order a full bake runs them. Audio and texture bakers add theirs here.</summary>
    public static readonly IReadOnlyList<BakeTarget> Targets =
    [
        new("models", "footballer (both levels of detail, clips and sidecar) and the ball with its skins", RunModels),
        new("audio", "every sound: effects, crowd, music and commentary", _ => AudioBake.Run(null, Environment.ProcessorCount)),
        new("progression", "coin, energy, XP and booster sprites, shop balls, challenge cards and avatars", ProgressionArt.Run),
    ];

    public static Command Build()
    {
        var targets = new Argument<string[]>("targets")
        {
            Description = "what to bake: " + string.Join(", ", Targets.Select(t => t.Name)) + " (default: all)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var blender = new Option<string?>("--blender") { Description = "path of the Blender executable" };
        var preview = new Option<string?>("--preview") { Description = "also render strips of every clip into this folder" };
        var command = new Command("bake", "regenerate committed models, clips and textures") { targets, blender, preview };
        command.SetAction(parse => Run(parse.GetValue(targets) ?? [], parse.GetValue(blender), parse.GetValue(preview)));
        return command;
    }

    private static int Run(string[] names, string? blenderPath, string? preview)
    {
        // Named targets run in the order typed, not in table order, and a repeated name runs
        // twice: `bake audio models audio` bakes audio, models, audio.
        var chosen = names.Length == 0 ? Targets.ToList() : [];
        foreach (var name in names)
        {
            // The match is exact and case-sensitive, so "Models" is refused, and one unknown name
            // cancels the whole request.
            var target = Targets.FirstOrDefault(t => t.Name == name);
            if (target is null)
            {
                Console.Error.WriteLine($"[Bake] Unknown target \"{name}\"; known: {string.Join(", ", Targets.Select(t => t.Name))}");
                return 2;
            }
            chosen.Add(target);
        }
        var repo = RepoRoot.Find(Directory.GetCurrentDirectory());
        if (repo is null)
        {
            Console.Error.WriteLine("[Bake] Run inside the repository (no Strivo.sln above the current folder)");
            return 2;
        }
        // Only the model targets need Blender.
        var exe = Blender.Find(blenderPath);
        // Find also returns null for an explicit path that does not exist, without trying PATH.
        // Other targets go on with an empty Blender path in the context.
        if (exe is null && chosen.Any(t => t.Name == "models"))
        {
            Console.Error.WriteLine("[Bake] Blender not found; " + Blender.InstallHint);
            return 2;
        }
        var context = new BakeContext(repo, exe ?? "", preview is null ? null : Path.GetFullPath(preview));
        foreach (var target in chosen)
        {
            Console.Error.WriteLine($"[Bake] {target.Name}: {target.Description}");
            var code = target.Run(context);
            // The first failure ends the run: later targets are skipped, and what earlier ones
            // wrote stays.
            if (code != 0)
            {
                Console.Error.WriteLine($"[Bake] {target.Name} failed");
                return code;
            }
        }
        return 0;
    }

    /// <summary>
    /// The ball is built only if the footballer script returned 0, and the preview folder goes to
    /// the footballer script alone.
    /// </summary>
    private static int RunModels(BakeContext context)
    {
        var extra = context.PreviewFolder is null ? Array.Empty<string>() : ["--preview", context.PreviewFolder];
        var code = Blender.RunScript(context, "build_footballer.py", extra);
        return code != 0 ? code : Blender.RunScript(context, "build_ball.py");
    }
}
