using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// Dresses one footballer model in a team's home, alternative or goalkeeper kit: a copy of the kit material
/// with the kit texture loaded by key. A newer dressing releases the older texture load; a failed load fails
/// the task with "Failed to load texture" and the model keeps its look.
/// </summary>
public sealed class Zelt_PlayerLoader : Component
{
    public PlayerEntry? _player;
    public TeamEntry? _matchTeam;
    public Material _mat = new("kit") { Color = System.Numerics.Vector4.One, Smoothness = 0.25f };
    /// <summary>The renderers that wear the kit.</summary>
    public List<MeshRenderer> KitRenderers { get; } = new();
    public bool homekit = true;
    public bool _loadOnStart;
    public bool isGk;
    AssetHandle<Texture>? currentTextureHandle;

    /// <summary>The kit now worn (tests and tools read it).</summary>
    public Material? Worn { get; private set; }

    protected override void OnEnabled()
    {
        if (_loadOnStart && _matchTeam != null) LoadPlayerGraphics().Forget("[Zelt_PlayerLoader] Dress on enable");
    }

    /// <summary>Puts on a team's kit as its eleventh man (the menus' stand-in for the team), without waiting.</summary>
    public void WearKit(TeamEntry team, bool homeKit)
    {
        _matchTeam = team;
        _player = team.Players.Length > 10 ? team.Players[10] : team.Players.LastOrDefault();
        homekit = homeKit;
        LoadPlayerGraphics().Forget("[Zelt_PlayerLoader] Kit");
    }

    public async Task LoadPlayerGraphics()
    {
        var team = _matchTeam ?? throw new InvalidOperationException("[Zelt_PlayerLoader] No team to dress.");
        var mat = _mat.Copy();
        await getTexture(mat, homekit ? team.homeKitRefereence : team.awayKitRefereence);
        Wear(mat);
        if (isGk) await getTexture(mat, team.gkKitRefereence);
    }

    void Wear(Material mat)
    {
        Worn = mat;
        foreach (var r in KitRenderers)
            if (Exists(r)) r.SharedMaterial = mat;
    }

    public async Task<Texture> getTexture(Material mat, string? key)
    {
        if (currentTextureHandle != null) World.Assets.Release(currentTextureHandle);
        currentTextureHandle = null;
        if (string.IsNullOrEmpty(key) || !World.Assets.Exists(key)) throw new ContentException("Failed to load texture");
        var handle = World.Assets.LoadAsync<Texture>(key);
        currentTextureHandle = handle;
        Texture? tex;
        try
        {
            tex = await handle;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new ContentException("Failed to load texture", e);
        }
        mat.MainTexture = tex ?? throw new ContentException("Failed to load texture");
        return tex;
    }
}
