using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice scene's physics layers: figures do not touch the ball (their contact volumes, a layer of their own, take it) and the
/// aim line touches nothing but the aim zones.
/// </summary>
public static class PracticeLayers
{
    public const int Figure = 20, Ball = 21, Line = 22, Contact = 23;

    public static void Install()
    {
        Layers.Define(Figure, "PracticeFigure");
        Layers.Define(Ball, "PracticeBall");
        Layers.Define(Line, "PracticeLine");
        Layers.Define(Contact, "PracticeContact");
        var p = World.Physics;
        p.SetLayerCollision(Figure, Ball, false);
        p.SetLayerCollision(Line, Ball, false);
        p.SetLayerCollision(Line, Figure, false);
        p.SetLayerCollision(Line, Line, false);
        p.SetLayerCollision(Line, Contact, false);
    }
}
