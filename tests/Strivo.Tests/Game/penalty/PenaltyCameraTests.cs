using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Rendering;
using Strivo.Game.Penalty;

namespace Strivo.Tests.Game.Penalty;

[Collection(PenaltyCollection.Name)]
public sealed class PenaltyCameraTests
{
    /// <summary>
    /// Through the user's kick and the house's kick (the user keeping), the kicker, from his boots to his raised
    /// hands, never comes so near the camera that a limb fills the edge of the picture.
    /// </summary>
    [Fact]
    public void The_kicker_stays_clear_of_the_camera_through_both_kinds_of_kick()
    {
        using var w = new PenaltyWorld();
        var striker = World.FindObjectOfType<PenaltyStriker>()!;
        float nearest = float.MaxValue;
        void Watch()
        {
            var cam = Camera.Main!.Transform.Position;
            var feet = striker.Transform.Position;
            for (float y = 0; y <= 2.2f; y += 0.2f)
                nearest = MathF.Min(nearest, (feet with { Y = y } - cam).Length());
        }
        for (int kick = 0; kick < 2; kick++)
        {
            Assert.True(w.Journey.Until(() => w.Shooter.aiming || !w.Shooter.underPlayerControl, 20));
            if (w.Shooter.underPlayerControl) w.KickWithKeys(0.8f);
            else w.Journey.Tap(Key.J);
            for (int i = 0; i < 400 && !w.Screens._tapToContPanel!.ActiveSelf; i++)
            {
                w.Journey.Frames(1);
                Watch();
            }
            Assert.True(w.NextKick() || kick == 1);
        }
        Assert.True(nearest > 2.6f, $"the kicker came within {nearest:0.00} m of the camera");
    }
}
