/*
 * Drives the pass and shot charge through begin, release and consume, and checks the power factor
 * that comes out and the bar that shows it. The charge state is static and shared by the tests, so
 * each one ends by consuming or cancelling what it started.
 */
using Strivo.Engine;
using Strivo.Game.Footballers;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Footballers;

[Collection(WorldCollection.Name)]
public sealed class PowerStateTests : IDisposable
{
    readonly FootballersWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Both factors grow evenly for 0.6 s and then stop: the pass from 1.0 to 1.6, the shot from
    /// 0.2 to 1.2. Half the time, 0.3 s, gives 1.3 and 0.7, and 2 s gives no more than 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.0f, 0.2f)]
    [InlineData(0.3f, 1.3f, 0.7f)]
    [InlineData(0.6f, 1.6f, 1.2f)]
    [InlineData(2f, 1.6f, 1.2f)]
    public void A_hold_of_game_time_arms_the_factor_the_next_kick_takes(float hold, float pass, float shot)
    {
        PassPowerState.BeginCharge();
        ShootPowerState.BeginCharge();
        double end = World.Time.Now + hold;
        while (World.Time.Now < end - 1e-6) World.Step();
        PassPowerState.ReleaseChargeAndArm();
        ShootPowerState.ReleaseChargeAndArm();
        Assert.True(PassPowerState.TryConsumeArmed(out _, out float passMod, out _));
        Assert.True(ShootPowerState.TryConsumeArmed(out _, out float shotMod, out _));
        Assert.Equal(pass, passMod, 0.05f);
        Assert.Equal(shot, shotMod, 0.05f);
        // Consuming disarms, so a second kick gets the neutral factor 1 and assist 0.
        Assert.False(PassPowerState.TryConsumeArmed(out _, out float after, out float assist));
        Assert.Equal((1f, 0f), (after, assist));
    }

    [Fact]
    public void A_cancelled_charge_boosts_nobody()
    {
        PassPowerState.BeginCharge();
        World.Step(40);
        PassPowerState.ReleaseChargeAndArm();
        PassPowerState.CancelCharge();
        Assert.False(PassPowerState.TryConsumeArmed(out _, out float mod, out _));
        Assert.Equal(1f, mod);
    }

    [Fact]
    public void The_bar_shows_while_charging_and_hides_with_zero_percent()
    {
        var bar = new Strivo.Engine.Scenes.SceneObject("bar").AddComponent<PassPowerBarUI>();
        // Without smoothing the fill can be compared after a single step.
        bar.smooth = false;
        PassPowerState.BeginCharge();
        double end = World.Time.Now + 0.3;
        while (World.Time.Now < end) World.Step();
        PassPowerState.UpdateCharge();
        World.Step();
        Assert.True(bar.fillImage.visible);
        // 0.3 s of the 0.6 s charge is half the bar; the range leaves room for the extra frames
        // stepped.
        Assert.InRange(bar.fillImage.fillAmount, 0.45f, 0.6f);
        PassPowerState.CancelCharge();
        World.Step();
        Assert.False(bar.fillImage.visible);
        Assert.Equal("0%", bar.fillImage.text);
    }
}
