using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Assets;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Players;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// Dresses one footballer model in a team's home, alternative or goalkeeper kit: a copy of the match's kit
/// material with the kit texture loaded by key, then the player's looks and the number 10. A newer dressing
/// releases the older texture load; a failed load fails the task with "Failed to load texture" and the model
/// keeps its look.
/// </summary>
public sealed class Zelt_PlayerLoader : Component
{
    public const int ShirtNumber = 10;

    public PlayerEntry? _player;
    public TeamEntry? _matchTeam;
    /// <summary>The kit material template: the match's when its configuration is there.</summary>
    public Material _mat = InGameKitMaterial.Current?.Material ?? new Material("kit") { Color = System.Numerics.Vector4.One, Smoothness = 0.25f };
    /// <summary>The footballer figure that wears the kit and the player's looks.</summary>
    public FootballerFigure? _playerGraphic;
    public Animator? _anim;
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
        Wear(mat, keeper: false);
        if (!isGk) return;
        await getTexture(mat, team.gkKitRefereence);
        Wear(mat, keeper: true);
    }

    void Wear(Material mat, bool keeper)
    {
        Worn = mat;
        if (_playerGraphic != null && Exists(_playerGraphic))
        {
            var player = _player ?? new PlayerEntry();
            _playerGraphic.Dress(FigureDress.Of(player, mat, ShirtNumber, keeper));
        }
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
        // A newer kit released this load before it arrived: that call dresses the figure.
        catch (Exception e) when (e is not OutOfMemoryException and not OperationCanceledException)
        {
            throw new ContentException("Failed to load texture", e);
        }
        mat.MainTexture = tex ?? throw new ContentException("Failed to load texture");
        mat.SetTexture(InGameKitMaterial.MASK_TEXTURE, tex);
        return tex;
    }
}
