using System.CommandLine;
using Strivo.Tools.Bake;

namespace Strivo.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Strivo developer tools");
        root.Subcommands.Add(Teams.TeamsCommand.Build());
        root.Subcommands.Add(BakeCommand.Create());
        root.Subcommands.Add(Bench.BenchCommand.Create());
        return root.Parse(args).Invoke();
    }
}
