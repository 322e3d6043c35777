using System.Numerics;
using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// The captain lifts the cup: it rides above his head, and both his hands hold its handles whatever his
/// celebration clip does with his arms.
/// </summary>
public sealed class CupLift : Component
{
    /// <summary>Where the cup's foot rides, in the captain's own axes: over his head, a little forward.</summary>
    public static readonly Vector3 Hold = new(0, 2.02f, 0.12f);

    public Animator? Captain;
    public Transform? Cup;

    protected override void OnUpdate()
    {
        if (Captain == null || Cup == null) return;
        var body = Captain.Transform;
        Cup.Position = body.Position + Vector3.Transform(Hold, body.Rotation);
        Cup.Rotation = body.Rotation;
        foreach (var (goal, side) in new[] { (IkGoal.LeftHand, -1f), (IkGoal.RightHand, 1f) })
            Captain.SetIk(goal, Cup.Position + Vector3.Transform(new Vector3(side * Trophy.HandleReach, Trophy.HandleHeight, 0), Cup.Rotation), 1);
    }
}
