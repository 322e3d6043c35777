namespace Strivo.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine($"{Strivo.Game.GameInfo.Title} {Strivo.Game.GameInfo.Version}");
        return 0;
    }
}
