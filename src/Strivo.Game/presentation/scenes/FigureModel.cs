using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// A stand-alone footballer figure of the presentation (walk-in, celebration, champions, card referee): the
/// body the footballers' figure seam dresses, a team, a kit and a player. Dressing the kit goes through
/// <see cref="Dresser"/>, which the kit's owner sets; without it the figure keeps the look it was built with.
/// </summary>
public sealed class FigureModel : Component
{
    public TeamEntry? Team;
    public bool HomeKit = true;
    public PlayerEntry? Player;
    /// <summary>Wears the referee's kit instead of a team's (the card referee).</summary>
    public bool Referee;
    public Animator Animator = null!;

    /// <summary>Puts a team's kit on a figure (the menus' player loader plugs in here).</summary>
    public static Action<FigureModel>? Dresser;

    static FigureModel() => World.RegisterReset(() => Dresser = null);

    public bool Dressed { get; private set; }

    public void Dress(TeamEntry? team, bool homeKit, PlayerEntry? player = null)
    {
        Team = team;
        HomeKit = homeKit;
        Player = player ?? Player;
        if (team == null) return;
        Dresser?.Invoke(this);
        Dressed = true;
    }

    /// <summary>Puts the referee's kit on the figure.</summary>
    public void DressAsReferee()
    {
        Referee = true;
        Dresser?.Invoke(this);
        Dressed = true;
    }

    /// <summary>
    /// The controller under its content key ("animators/name.json"). A missing one is a content fault worth a
    /// warning: the figure would otherwise stand in the footballer's idle where it should celebrate or cheer.
    /// </summary>
    public static AnimatorController? LoadController(string? key)
    {
        if (key == null) return null;
        if (World.Assets.Exists(key)) return World.Assets.Load<AnimatorController>(key);
        Log.Warning($"[FigureModel] No animator controller {key}.");
        return null;
    }

    /// <summary>A figure under a parent, built through the footballers' figure seam, with an animator controller.</summary>
    public static FigureModel Create(string name, Transform? parent, string? controller = null)
    {
        var root = new SceneObject(name, parent);
        var model = new SceneObject("Model", root.Transform);
        var animator = model.AddComponent<Animator>();
        PlayerControllerPrefab.DressModel?.Invoke(model, animator);
        if (LoadController(controller) is { } c) animator.Controller = c;
        var figure = root.AddComponent<FigureModel>();
        figure.Animator = animator;
        return figure;
    }
}
