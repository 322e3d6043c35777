using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Penalty;

/// <summary>
/// Dresses a shoot-out figure: the club's home or alternative kit (the keeper always his keeper kit) on the
/// body's kit material, and the player's hair style. A club without a kit picture keeps the plain kit.
/// </summary>
public sealed class PenaltyKitDresser : Component
{
    public TeamEntry? _matchTeam;
    public PlayerEntry? _player;
    public bool homekit = true;
    public bool isGk;
    public MeshRenderer? body;
    public int kitSlot = 1;
    public List<MeshRenderer> hair = new();
    public MeshRenderer? gloves;

    /// <summary>The kit picture now worn (tests and tools read it).</summary>
    public string? WornKit { get; private set; }

    public void LoadPlayerGraphics()
    {
        var team = _matchTeam;
        if (team == null) return;
        var key = isGk ? team.gkKitRefereence : homekit ? team.homeKitRefereence : team.awayKitRefereence;
        WornKit = key;
        if (body != null && body.SharedMaterials.Count > kitSlot && key != null && World.Assets.Exists(key))
        {
            var kit = body.SharedMaterials[kitSlot].Copy();
            kit.MainTexture = Texture.FromFile(World.Assets.PathOf(key), key);
            body.SharedMaterials[kitSlot] = kit;
        }
        int style = _player == null ? 1 : (int)_player.HairStyles;
        for (int i = 0; i < hair.Count; i++) hair[i].Visible = i == style - 1;
        if (gloves != null) gloves.Visible = isGk;
    }
}
