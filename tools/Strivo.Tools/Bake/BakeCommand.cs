using System.CommandLine;

namespace Strivo.Tools.Bake;

/// <summary>"bake": regenerates committed content from its generators, one sub-command per kind.</summary>
public static class BakeCommand
{
    public static Command Build()
    {
        var bake = new Command("bake", "Regenerate committed content from its generators");
        bake.Subcommands.Add(AudioBake.Command());
        return bake;
    }
}
