namespace Strivo.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Strivo.Tools <command> [options]");
        return args.Length == 0 ? 1 : 0;
    }
}
