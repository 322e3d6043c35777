using System.CommandLine;
using System.Reflection;

namespace Strivo.Tools;

/// <summary>
/// Developer commands. Each lives in its own folder as a static class named "...Command" with a public static
/// <c>Build()</c> returning its <see cref="Command"/>; they are found here, so adding one touches no shared file.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Strivo developer tools");
        foreach (var command in Discover()) root.Subcommands.Add(command);
        return root.Parse(args).Invoke();
    }

    static IEnumerable<Command> Discover() =>
        typeof(Program).Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsAbstract && t.IsSealed && t.Name.EndsWith("Command", StringComparison.Ordinal))
            .Select(t => t.GetMethod("Build", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes))
            .Where(m => m != null && typeof(Command).IsAssignableFrom(m.ReturnType))
            .Select(m => (Command)m!.Invoke(null, null)!)
            .OrderBy(c => c.Name, StringComparer.Ordinal);
}
