namespace Strivo.Game.Penalty;

/// <summary>The kicker: its kick clip runs up and strikes; the clip's foot-contact event hits the ball.</summary>
public sealed class PenaltyStriker : PenaltyPlayer
{
    public void OnShoot() => _anim?.SetTrigger("Shoot");
}
