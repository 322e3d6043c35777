using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Players;

/// <summary>
/// The footballer as drawn: the skinned body, boots, keeper gloves, six hair styles and the back number, in a
/// detailed and a distant level of detail, all posed by the one animator the body controller drives. Which level
/// shows follows how tall the figure stands on the picture. <see cref="Dress"/> puts on a kit, skin tone, hair,
/// boots and number; the keeper shows his gloves; the referee wears his kit without a number.
/// </summary>
public sealed class FootballerFigure : Component
{
    sealed class Level
    {
        public required SceneObject Root;
        public required SkinnedMeshRenderer Body, Boots, Gloves, Number;
        public required SkinnedMeshRenderer[] Hair;
    }

    Level _near = null!, _far = null!;
    bool _showNear = true;
    FigureLook _look = new();

    public Animator Animator { get; private set; } = null!;
    public FigureDress? Dressed { get; private set; }

    /// <summary>The detailed body renderer (slot 0 skin, slot 1 kit): what the body controller's graphic calls the main renderer.</summary>
    public SkinnedMeshRenderer MainRenderer => _near.Body;
    /// <summary>Both levels' bodies, hair styles of the detailed level first.</summary>
    public IReadOnlyList<SkinnedMeshRenderer> HairRenderers => _near.Hair;

    /// <summary>
    /// Builds the figure on a body's model object around its animator (the seam the body template offers the
    /// presentation): the animator gets the footballer's skeleton, clips and match controller.
    /// </summary>
    public static FootballerFigure Build(SceneObject model, Animator animator, string controller = FootballerModels.Controller)
    {
        var figure = model.AddComponent<FootballerFigure>();
        figure.Animator = animator;
        var source = FootballerModels.Animated;
        animator.UseSkeleton(source.Skeleton, source.Clips);
        if (!string.IsNullOrEmpty(controller)) animator.Controller = World.Assets.Load<AnimatorController>(controller);
        figure._look = FigureLook.Current ?? new FigureLook();
        figure._near = figure.MakeLevel("Detailed", FootballerModels.Near, NumberPatches.Near, figure._look.detailSelfShadow);
        // Seen from the match camera a figure must darken in a stand's shadow like the grass round him.
        figure._far = figure.MakeLevel("Distant", FootballerModels.Far, NumberPatches.Far, receiveShadows: true);
        figure.ShowLevel(true, force: true);
        return figure;
    }

    Level MakeLevel(string name, FigureParts parts, Mesh numberPatch, bool receiveShadows)
    {
        var root = new SceneObject(name, Transform) { Layer = Object.Layer };
        SkinnedMeshRenderer Part(string part, ModelMesh mesh, Skin skin, bool shadows = true)
        {
            var o = new SceneObject(part, root.Transform) { Layer = Object.Layer };
            var r = o.AddComponent<SkinnedMeshRenderer>();
            r.Mesh = mesh.Mesh;
            r.Skin = skin;
            r.Animator = Animator;
            r.SharedMaterials.AddRange(mesh.Materials);
            r.CastShadows = shadows;
            r.ReceiveShadows = receiveShadows;
            return r;
        }
        var level = new Level
        {
            Root = root,
            Body = Part("Body", parts.Body, parts.BodySkin),
            Boots = Part("Boots", parts.Boots, parts.BodySkin, shadows: false),
            Gloves = Part("Gloves", parts.Gloves, parts.GlovesSkin, shadows: false),
            Hair = parts.Hair.Select((h, i) => Part("Hair" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), h, parts.HairSkins[i], shadows: false)).ToArray(),
            Number = Part("Number", new ModelMesh(numberPatch, [ShirtNumbers.For(0)]), parts.BodySkin, shadows: false),
        };
        level.Gloves.Visible = false;
        level.Number.Visible = false;
        for (int i = 1; i < level.Hair.Length; i++) level.Hair[i].Visible = false;
        return level;
    }

    /// <summary>Puts on a kit and a footballer's looks.</summary>
    public void Dress(FigureDress dress)
    {
        Dressed = dress;
        foreach (var level in new[] { _near, _far })
        {
            level.Body.SharedMaterials.Clear();
            level.Body.SharedMaterials.Add(FigureMaterials.Skin(dress.Skin, FootballerModels.Near.Body.Materials[0]));
            level.Body.SharedMaterials.Add(dress.Kit);
            level.Boots.SharedMaterials[0] = FigureMaterials.Boots(dress.Boots, FootballerModels.Near.Boots.Materials[0]);
            level.Gloves.SharedMaterials[0] = dress.Kit;
            for (int i = 0; i < level.Hair.Length; i++)
                level.Hair[i].SharedMaterials[0] = FigureMaterials.Hair(dress.HairColor, FootballerModels.Near.Hair[0].Materials[0]);
            level.Number.SharedMaterials[0] = ShirtNumbers.For(dress.Number);
        }
        float scale = Math.Clamp(dress.HeightCm / _look.referenceHeight, _look.minScale, _look.maxScale);
        Transform.LocalScale = new Vector3(scale);
        ShowLevel(_showNear, force: true);
    }

    void ShowLevel(bool near, bool force = false)
    {
        if (near == _showNear && !force) return;
        _showNear = near;
        Show(_near, near);
        Show(_far, !near);
    }

    void Show(Level level, bool on)
    {
        var d = Dressed;
        level.Body.Visible = on;
        level.Boots.Visible = on;
        level.Gloves.Visible = on && d is { Keeper: true };
        level.Number.Visible = on && d is { Referee: false, Number: > 0 };
        int style = d == null ? 1 : (int)d.Hair;
        for (int i = 0; i < level.Hair.Length; i++) level.Hair[i].Visible = on && style == i + 1;
    }

    protected override void OnLateUpdate()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        float depth = Vector3.Transform(Transform.Position, cam.ViewMatrix).Z;
        if (depth <= 0.1f) return;
        // How tall a 1.8 m footballer stands on a 720-line picture at this depth and field of view.
        float pixels = 1.8f * Transform.LocalScale.Y / (2 * depth * MathF.Tan(cam.FieldOfView * MathF.PI / 360)) * 720;
        if (_showNear && pixels < _look.detailBelowPixels) ShowLevel(false);
        else if (!_showNear && pixels > _look.detailAbovePixels) ShowLevel(true);
    }
}
