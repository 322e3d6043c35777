using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Footballers;

/// <summary>Dresses the model: kit material, one hair style, the keeper's gloves; switches the sprint trail and the referee flag.</summary>
public sealed class PlayerGraphic : Component
{
    public PlayerWeight? playerWeight;
    public MeshRenderer[] hairRenderers = [];
    public MeshRenderer[] facialHairRenderers = [];
    public MeshRenderer? mainRenderer;
    public SceneObject? refereeFlag;
    public SceneObject? Firetrail;
    /// <summary>The presentation's figure, when it dresses one: shirt number, kit, footballer and keeper gloves in one call
    /// (both levels of detail and the number patch are its business); without it the renderers above are dressed here.</summary>
    public Action<int, Material?, PlayerEntry, bool>? DressFigure;
    (int Number, Material? Kit, PlayerEntry? Player) _dressed;

    public void SetPlayer(int playerNumber, Material? kitMaterial, PlayerEntry player)
    {
        _dressed = (playerNumber, kitMaterial, player);
        if (DressFigure != null)
        {
            DressFigure(playerNumber, kitMaterial, player, false);
            return;
        }
        if (mainRenderer == null) return;
        Log.Info("SetPlayer " + kitMaterial);
        var skin = mainRenderer.SharedMaterials.Count > 0 ? mainRenderer.SharedMaterials[0] : null;
        mainRenderer.SharedMaterials.Clear();
        if (skin != null) mainRenderer.SharedMaterials.Add(skin);
        if (kitMaterial != null) mainRenderer.SharedMaterials.Add(kitMaterial);
        foreach (var hair in hairRenderers) hair.Visible = false;
        int style = (int)player.HairStyles;
        if (style > 0 && style <= hairRenderers.Length) hairRenderers[style - 1].Visible = true;
        foreach (var beard in facialHairRenderers) beard.Visible = false;
    }

    public void SetGKGloves(bool value)
    {
        if (DressFigure != null)
        {
            if (value && _dressed.Player != null) DressFigure(_dressed.Number, _dressed.Kit, _dressed.Player, true);
            return;
        }
        if (!value || mainRenderer == null || mainRenderer.SharedMaterials.Count < 2) return;
        var materials = mainRenderer.SharedMaterials;
        var kit = materials[1];
        while (materials.Count > 2) materials.RemoveAt(materials.Count - 1);
        materials.Add(kit);
    }

    public void SetTrail(bool value)
    {
        if (Firetrail != null && Firetrail.ActiveSelf != value) Firetrail.SetActive(value);
    }

    public void SetRefereeFlag(bool value) => refereeFlag?.SetActive(value);
}
