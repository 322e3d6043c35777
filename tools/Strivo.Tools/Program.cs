using System.CommandLine;
using Strivo.Tools.Bake;

namespace Strivo.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        var bake = new Command("bake", "Regenerate committed content from its generators");
        bake.Subcommands.Add(AudioBake.Command());
        var root = new RootCommand("Strivo developer tools") { bake };
        return root.Parse(args).Invoke();
    }
}
