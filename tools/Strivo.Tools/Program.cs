using System.CommandLine;

namespace Strivo.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Strivo developer tools");
        root.Subcommands.Add(Teams.TeamsCommand.Build());
        root.Subcommands.Add(Simulate.SimulateCommand.Build());
        return root.Parse(args).Invoke();
    }
}
