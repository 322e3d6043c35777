using System.CommandLine;
using Strivo.Tools.Bake;

namespace Strivo.Tools;

/// <summary>Developer commands; each lives in its own folder and adds itself here.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Strivo developer tools");
        root.Subcommands.Add(Teams.TeamsCommand.Build());
        root.Subcommands.Add(BakeCommand.Create());
        root.Subcommands.Add(Simulate.SimulateCommand.Build());
        return root.Parse(args).Invoke();
    }
}
