using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;

namespace Strivo.Tests.Game.MatchEngine;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MatchCollection
{
    public const string Name = "Match";
}

/// <summary>
/// A headless world over the game's content with a match scene built from the template and, on request, a match
/// created between two database teams (intro skipped), ready for the kick-off countdown.
/// </summary>
public sealed class MatchWorld : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    public readonly Journey Journey;
    public SceneObject Scene = null!;
    readonly Dictionary<Type, int> counts = new();

    public MatchWorld(int seed = 3)
    {
        Journey = new Journey(seed, contentRoot: ContentRoot);
        MatchContent.Install();
    }

    public MatchManager Match => MatchManager.Current!;
    public Ball Ball => Match.ball;

    /// <summary>Builds the scene objects only (no teams).</summary>
    public MatchWorld BuildScene()
    {
        Scene = World.Assets.Template(MatchTemplate.TemplateName).Instantiate();
        return this;
    }

    /// <summary>A full match up to the end of its intro: both sides lined up, the countdown running.</summary>
    public MatchWorld CreateMatch(int home = 0, int away = 1)
    {
        if (Scene == null) BuildScene();
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[home], teams[away]);
        var details = new MatchManager.MatchDetails(new UpcomingMatchEvent(request), true, true);
        var task = MatchManager.CreateMatch(details);
        Match.skipNow = true;
        Assert.True(Journey.Until(() => task.IsCompleted, 10), "The match was not created.");
        if (task.IsFaulted) throw task.Exception!;
        return this;
    }

    /// <summary>Steps until the kick-off has been given.</summary>
    public void UntilKickOff() => Assert.True(Journey.Until(() => Match.MatchFlags == MatchStatus.WaitingForKickOff, 5), "No kick-off.");

    public void Count<T>() where T : class => EventManager.Subscribe<T>(_ => counts[typeof(T)] = CountOf<T>() + 1);

    public int CountOf<T>() => counts.TryGetValue(typeof(T), out var n) ? n : 0;

    /// <summary>Lets the ball fly from a point with a velocity, in open play.</summary>
    /// <remarks>The footballers are taken off the ball's way (bodies off) so that only the ball's rules decide.</remarks>
    /// <summary>The ball is live and nobody is about to take it back: no restart under way, no keeper holding it.</summary>
    public bool InOpenPlay => Match.MatchFlags == MatchStatus.Playing && Ball.HolderPlayer is not { IsGK: true };

    public void Kick(Vector3 from, Vector3 velocity)
    {
        foreach (var p in MatchManager.AllPlayers) p.PlayerController.IsPhysicsEnabled = false;
        Ball.ResetBall(from);
        Ball.Transform.Position = from;
        Ball.rigidbody.Teleport(from);
        Match.MatchFlags = MatchStatus.Playing;
        Ball.rigidbody.Velocity = velocity;
    }

    public void Dispose() => Journey.Dispose();
}
