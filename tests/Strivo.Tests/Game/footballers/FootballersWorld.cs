using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.MatchEngine;

namespace Strivo.Tests.Game.Footballers;

/// <summary>A fresh headless world over the game's own content, with footballers built outside any match.</summary>
public sealed class FootballersWorld : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    public FootballersWorld() => World.Start(new WorldOptions { Seed = 11, ContentRoot = ContentRoot, Headless = true });

    public static MatchPlayer Entry(Positions position, int number = 7) => new(number, new PlayerEntry { Name = "Test " + number }, position);

    public void Dispose() { }
}

/// <summary>A footballer whose contact event is counted, so a test can see when the kick would have happened.</summary>
sealed class CountingPlayer(MatchPlayer player) : PlayerBase(null, player, (Material?)null)
{
    public int Contacts;

    public override void BallHitEvent()
    {
        Contacts++;
        base.BallHitEvent();
    }
}
