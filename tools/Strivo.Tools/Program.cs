using System.CommandLine;
using Strivo.Tools.Bake;

namespace Strivo.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Strivo developer tools");
        root.Subcommands.Add(Teams.TeamsCommand.Build());
        root.Subcommands.Add(BakeCommand.Build());
        root.Subcommands.Add(Tour.TourCommand.Build());
        return root.Parse(args).Invoke();
    }
}
