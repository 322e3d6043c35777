using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// The scorer's celebration figure: put where the scorer stood, turned to the celebration point, given one
/// of the celebration controllers and watched by its front camera (or, one time in three, its back camera).
/// </summary>
public sealed class GoalScorerCeleberation : Component
{
    public FigureModel celeberator = null!;
    public string[] _anim = [];
    public SceneObject? _backcam, _frontcam;
    /// <summary>What the action camera follows while the figure celebrates.</summary>
    public Transform FOLLOWObj = null!;

    public static GoalScorerCeleberation? Current { get; private set; }

    static GoalScorerCeleberation() => World.RegisterReset(() => Current = null);

    public bool IsShowing => celeberator.Object.ActiveSelf;

    protected override void OnEnabled() => Current = this;

    public void SetPlayerForCeleberation(Transform startpos, Vector3 pointtoLookAt)
    {
        var model = celeberator.Object;
        model.SetActive(true);
        celeberator.Dress(celeberator.Team, celeberator.HomeKit);
        var t = model.Transform;
        t.Position = startpos.Position;
        t.Rotation = startpos.Rotation;
        t.LocalScale = startpos.LocalScale;
        var random = World.CosmeticRandom;
        int controller = _anim.Length > 0 ? random.Range(0, _anim.Length) : -1;
        bool back = random.Range(0, 3) == 1;
        (back ? _backcam : _frontcam)?.SetActive(true);
        if (controller >= 0 && FigureModel.LoadController(_anim[controller]) is { } c) celeberator.Animator.Controller = c;
        var d = (pointtoLookAt - t.Position).Normalized();
        var flat = new Vector3(d.X, 0, d.Z);
        if (flat.LengthSquared() > 0) t.Rotation = MathX.LookRotation(flat);
    }

    public void FinishCceleberation()
    {
        _backcam?.SetActive(false);
        _frontcam?.SetActive(false);
        celeberator.Object.SetActive(false);
    }
}
