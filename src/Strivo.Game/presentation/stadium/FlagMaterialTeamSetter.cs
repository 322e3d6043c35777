/*
 * Turns a team number or a ready picture into changes on one stand material. Both public setters
 * check their input and end in Apply, which picks the material, decides whether the picture is a
 * national flag or a club logo, and writes the texture with its scale and offset. Failed checks
 * are logged and leave the material as it was, so callers get no exception or result from them.
 */
using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Puts a team's flag on a material of the stands: the texture, and a scale and offset that cut the picture out
/// of its texture, with a height correction for national flags (cut from an atlas) and another for club logos.
/// </summary>
public sealed class FlagMaterialTeamSetter : Component
{
    public MeshRenderer? targetRenderer;
    public string texturePropertyName = StadiumView.FlagTexture;
    /// <summary>Off: the renderer's shared material changes (every renderer sharing it shows the flag).</summary>
    public bool createMaterialInstance = true;
    /// <summary>
    /// When filled, this list alone decides what counts as a national flag; when empty, a picture
    /// smaller than its texture does.
    /// </summary>
    public Texture[] internationalFlagsAtlasTextures = Array.Empty<Texture>();
    /// <summary>
    /// Added after the division by texture height, so these are fractions of the texture, not
    /// pixels.
    /// </summary>
    public float flagYOffsetCorrection, flagYScaleCorrection, logoYOffsetCorrection, logoYScaleCorrection;
    public TeamEntry[]? allTeams;
    public Material? runtimeMaterial;
    public FlagSprite? lastAppliedSprite;

    protected override void OnCreated()
    {
        targetRenderer ??= Object.GetComponent<MeshRenderer>();
        if (allTeams == null || allTeams.Length == 0) allTeams = DatabaseService.LoadTeams();
    }

    public void SetFlagByTeamId(int teamId)
    {
        // Tries the load again, which covers a call before OnCreated or an earlier load that gave
        // nothing.
        if (allTeams == null || allTeams.Length == 0) allTeams = DatabaseService.LoadTeams();
        if (allTeams == null || allTeams.Length == 0)
        {
            Log.Error("[FlagMaterialTeamSetter] Teams database could not be loaded.");
            return;
        }
        // The id is the position in allTeams, so reordering that array changes which flag an id
        // gives.
        if (teamId < 0 || teamId >= allTeams.Length)
        {
            Log.Error(Format("[FlagMaterialTeamSetter] Invalid teamId: {0}", teamId));
            return;
        }
        var team = allTeams[teamId];
        if (team?.TeamLogo == null)
        {
            Log.Error(Format("[FlagMaterialTeamSetter] Team or TeamLogo is null for teamId: {0}", teamId));
            return;
        }
        // What the fans wave is the logo on the team's colours, painted once a run.
        if (string.IsNullOrEmpty(team.TeamLogo.TeamLogoMaterial))
        {
            Log.Error(Format("[FlagMaterialTeamSetter] Sprite is null for teamId: {0}", teamId));
            return;
        }
        Apply(StadiumArt.TeamFlag(team));
    }

    public void SetFlagBySprite(FlagSprite? sprite)
    {
        if (sprite == null)
        {
            Log.Warning("[FlagMaterialTeamSetter] Sprite is null.");
            return;
        }
        Apply(sprite);
    }

    void Apply(FlagSprite sprite)
    {
        // Stored before the checks below, so it holds the last picture asked for even if the
        // material stayed unchanged.
        lastAppliedSprite = sprite;
        if (targetRenderer == null)
        {
            Log.Error("[FlagMaterialTeamSetter] Target Renderer missing.");
            return;
        }
        // The renderer's own material is fetched once and kept in runtimeMaterial, so later flags
        // change that same one.
        var material = createMaterialInstance ? runtimeMaterial ??= targetRenderer.Material : targetRenderer.SharedMaterial;
        if (material == null)
        {
            Log.Error("[FlagMaterialTeamSetter] No material found.");
            return;
        }
        // The standard flag property passes without a lookup; another name must already be among
        // the material's textures.
        if (texturePropertyName != StadiumView.FlagTexture && !material.Textures.ContainsKey(texturePropertyName))
        {
            Log.Error("[FlagMaterialTeamSetter] Material has no property '" + texturePropertyName + "'.");
            return;
        }
        var texture = sprite.Texture;
        if (texture.IsDisposed)
        {
            Log.Error("[FlagMaterialTeamSetter] Sprite texture is null.");
            return;
        }
        bool flag = internationalFlagsAtlasTextures.Length > 0 ? internationalFlagsAtlasTextures.Contains(texture) : sprite.InsideAtlas;
        var (offsetFix, scaleFix) = flag ? (flagYOffsetCorrection, flagYScaleCorrection) : (logoYOffsetCorrection, logoYScaleCorrection);
        // At least 1, so an empty size cannot cause a division by zero.
        float w = Math.Max(1, texture.Width), h = Math.Max(1, texture.Height);
        var r = sprite.Rect;
        material.SetTexture(texturePropertyName, texture);
        if (texturePropertyName == StadiumView.FlagTexture)
        {
            // Pixels become texture fractions: a 128 x 64 picture at (256, 128) in a 1024 x 512
            // atlas gives scale (0.125, 0.125) and offset (0.25, 0.25), before corrections.
            material.MainTextureScale = new Vector2(r.Z / w, r.W / h + scaleFix);
            material.MainTextureOffset = new Vector2(r.X / w, r.Y / h + offsetFix);
        }
    }

    static string Format(string format, int id) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, id);
}
