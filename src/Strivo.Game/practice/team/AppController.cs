using Strivo.Engine;

namespace Strivo.Game.Practice;

/// <summary>Which two practice teams play, the practice clock's half length and the goals the HUD shows.</summary>
public static class AppController
{
    public static float TimeForHalf = 1;
    public static int t1;
    public static int t2 = 1;
    public static int t1goals, t2goals;

    static AppController() => World.RegisterReset(() =>
    {
        TimeForHalf = 1;
        t1 = 0;
        t2 = 1;
        t1goals = t2goals = 0;
    });
}
