using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>
/// Connects the shoot-out's virtual buttons to the kicker, the keeper and the pause. While the game stands
/// still (paused, or behind the curtain between kicks) the kicker and the keeper take no input at all.
/// </summary>
public sealed class PenaltyControlBindings : Component
{
    public required PenaltyShooter Shooter;
    public required PenaltyGoalKeeper Keeper;
    public required Zelt_PenaltyUIManager Screens;

    readonly List<(VirtualButton Button, Action? Down, Action? Up)> _wired = new();

    static bool Running => World.Time.Scale > 0;

    protected override void OnEnabled()
    {
        Wire(PenaltyInput.Shoot, Shooter.OnChargePressed, Shooter.OnChargeReleased);
        Wire(PenaltyInput.MoveLeft, () => { if (Running) Keeper.MoveLeft(); }, StopUnlessOther(PenaltyInput.MoveRight));
        Wire(PenaltyInput.MoveRight, () => { if (Running) Keeper.MoveRight(); }, StopUnlessOther(PenaltyInput.MoveLeft));
        for (int i = 0; i < PenaltyInput.Dives.Length; i++)
        {
            int dir = i;
            Wire(PenaltyInput.Dives[i], () => { if (Running && Keeper.isUnderPlayerControl) Keeper.jump(dir); }, null);
        }
        Wire(PenaltyInput.Pause, Screens.TogglePause, null);
    }

    Action StopUnlessOther(string other) => () =>
    {
        if (World.Input.Button(other).IsPressed) return;
        Keeper.StopMove();
    };

    void Wire(string name, Action? down, Action? up)
    {
        var b = World.Input.Button(name);
        if (down != null) b.Pressed += down;
        if (up != null) b.Released += up;
        _wired.Add((b, down, up));
    }

    protected override void OnDisabled()
    {
        foreach (var (b, down, up) in _wired)
        {
            if (down != null) b.Pressed -= down;
            if (up != null) b.Released -= up;
        }
        _wired.Clear();
    }
}
