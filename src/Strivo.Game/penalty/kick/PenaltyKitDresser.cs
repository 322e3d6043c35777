using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Players;

namespace Strivo.Game.Penalty;

/// <summary>
/// Dresses a shoot-out figure as the match does: the club's home or alternative kit (the keeper his keeper
/// kit, with gloves), and the player's own skin tone, hair, boots, height and back number.
/// </summary>
public sealed class PenaltyKitDresser : Component
{
    public TeamEntry? _matchTeam;
    public PlayerEntry? _player;
    /// <summary>The player's place in his club's list (his shirt number is one more).</summary>
    public int playerIndex;
    public bool homekit = true;
    public bool isGk;
    public FootballerFigure? figure;

    /// <summary>The kit picture now worn (tests and tools read it).</summary>
    public string? WornKit { get; private set; }

    public void LoadPlayerGraphics()
    {
        var team = _matchTeam;
        if (team == null) return;
        var key = isGk ? team.gkKitRefereence : homekit ? team.homeKitRefereence : team.awayKitRefereence;
        WornKit = key;
        if (figure == null || _player == null || InGameKitMaterial.Current is not { } kits) return;
        // One kit material per club and kit, so a new kick does not load the same picture again.
        if (key != _kitKey || _kit == null)
        {
            kits.Release(_kit);
            (_kit, _kitKey) = (kits.GetMaterial(key), key);
        }
        figure.Dress(FigureDress.Of(_player, _kit, playerIndex + 1, isGk));
    }

    /// <summary>The shoot-out's kits go with it (a shoot-out from the menu has no match whose end lets them go).</summary>
    protected override void OnDestroyed() => InGameKitMaterial.Current?.Release(_kit);

    Engine.Rendering.Material? _kit;
    string? _kitKey;
}
