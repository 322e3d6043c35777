using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;

namespace Strivo.Tools.Simulate;

/// <summary>Presses anything at any time, pause included: keys down and up at random.</summary>
sealed class MonkeyDriver(GameRandom random) : IUserDriver
{
    static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.J, Key.K, Key.L, Key.I, Key.Q, Key.E, Key.Escape, Key.LeftShift];
    readonly HashSet<Key> down = new();

    public void BeforeFrame()
    {
        if (random.Range(0, 100) >= 20) return;
        var key = Keys[random.Range(0, Keys.Length)];
        // Escape is rare, or the match would spend most of its time paused.
        if (key == Key.Escape && random.Range(0, 100) >= 3) return;
        bool press = !down.Contains(key);
        World.Input.Devices.FeedKey(key, press);
        if (press) down.Add(key);
        else down.Remove(key);
    }
}
