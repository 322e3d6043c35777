using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Wear on the grass. Marks are pooled copies of their templates (template 0: the scuff of a low kick) lying on
/// a layer only the dirt camera sees. That camera looks straight down on the dirt field and draws into a picture
/// it never clears, once per new mark, so the marks add up over the match; a see-through sheet over the grass
/// shows the picture. The oldest mark of a pool is reused, but what it painted stays.
/// </summary>
public sealed class DirtRenderer : SceneObjectSingleton<DirtRenderer>
{
    public const string LayerName = "Dirt";
    const int PreferredLayer = 27;

    public int poolSize = 48;
    public Transform holder = null!;
    public Camera camera = null!;
    /// <summary>Mark templates by index.</summary>
    public ObjectTemplate[] templates = [];
    /// <summary>The sheet over the grass that shows the picture; shown from the first mark on.</summary>
    public SceneObject? sheet;

    List<SceneObject>[] _pools = [];
    int[] _next = [];

    public static int Layer
    {
        get
        {
            if (Layers.NameToLayer(LayerName) < 0) Layers.Define(PreferredLayer, LayerName);
            return Layers.NameToLayer(LayerName);
        }
    }

    protected override void OnStart()
    {
        _pools = templates.Select(_ => new List<SceneObject>()).ToArray();
        _next = new int[templates.Length];
    }

    /// <summary>Places the next pooled copy of a mark template and draws it into the dirt picture.</summary>
    public void SetPosition(int template, Vector3 position, Quaternion rotation)
    {
        if (template < 0 || template >= templates.Length) return;
        if (_pools.Length != templates.Length) OnStart();
        var pool = _pools[template];
        SceneObject mark;
        if (pool.Count < poolSize)
        {
            mark = templates[template].Instantiate(holder);
            SetLayer(mark, Layer);
            pool.Add(mark);
        }
        else
        {
            mark = pool[_next[template]];
            _next[template] = (_next[template] + 1) % pool.Count;
        }
        mark.Transform.SetPositionAndRotation(new Vector3(position.X, 0, position.Z), rotation);
        mark.SetActive(true);
        sheet?.SetActive(true);
        RenderOnce();
    }

    /// <summary>The camera draws in the next picture only; the main view never shows the marks themselves.</summary>
    void RenderOnce()
    {
        if (Camera.Main is { } main) main.CullingMask &= ~(1 << Layer);
        World.Graphics.DrawOnce(camera);
    }

    static void SetLayer(SceneObject o, int layer)
    {
        o.Layer = layer;
        foreach (var child in o.Transform.Children) SetLayer(child.Object, layer);
    }

    /// <summary>The dirt field's camera, picture, sheet and the scuff template, under the stadium root.</summary>
    public static DirtRenderer Build(PitchLayout p, SceneObject root)
    {
        int layer = Layer;
        var o = new SceneObject("DirtRenderer", root.Transform);
        var dirt = o.AddComponent<DirtRenderer>();
        dirt.poolSize = Math.Max(1, p.DirtPoolSize);
        dirt.holder = new SceneObject("DirtMarks", o.Transform).Transform;
        var centre = new Vector3(p.CentreX, 0, p.CentreZ);

        int width = Math.Max(16, p.DirtResolution);
        int height = Math.Max(16, (int)MathF.Round(width * p.DirtFieldWidth / p.DirtFieldLength));
        var picture = Texture.CreateRenderTarget(width, height, "dirt", clearEveryDraw: false);
        var camObject = new SceneObject("DirtCamera", o.Transform) { Layer = layer };
        // Straight down, the top of the picture toward +z, +x to the right.
        camObject.Transform.SetPositionAndRotation(centre + new Vector3(0, 30, 0), MathX.Euler(90, 0, 0));
        var cam = camObject.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = p.DirtFieldWidth / 2;
        cam.Near = 1;
        cam.Far = 60;
        cam.CullingMask = 1 << layer;
        cam.Clear = CameraClear.SolidColor;
        cam.BackgroundColor = Vector4.Zero;
        cam.Target = picture;
        cam.Depth = -100;
        cam.Enabled = false;
        dirt.camera = cam;

        var sheet = new SceneObject("DirtSheet", o.Transform);
        sheet.Transform.Position = centre + new Vector3(0, 0.012f, 0);
        var r = sheet.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Plane(p.DirtFieldLength, p.DirtFieldWidth, 1, 1, "dirt-sheet");
        r.CastShadows = false;
        // The picture's first row is the camera's top (+z), where the plane's v runs from -z: flip v.
        r.SharedMaterial = new Material("dirt") { MainTexture = picture, Transparent = true, MainTextureScale = new Vector2(1, -1), MainTextureOffset = new Vector2(0, 1), Smoothness = 0 };
        sheet.SetActive(false);
        dirt.sheet = sheet;

        float size = p.DirtMarkSize;
        var colour = ColorHex.Parse(p.DirtMarkColor, new Vector4(0.29f, 0.23f, 0.14f, 0.63f));
        var markMaterial = new Material("dirt-mark") { MainTexture = StadiumArt.Scuff, Color = colour, Transparent = true };
        var markMesh = Primitives.Plane(size, size * 1.4f, 1, 1, "dirt-mark");
        dirt.templates = [new ObjectTemplate("Scuff", parent =>
        {
            var mark = new SceneObject("Scuff", parent);
            var mr = mark.AddComponent<MeshRenderer>();
            mr.Mesh = markMesh;
            mr.SharedMaterial = markMaterial;
            mr.CastShadows = false;
            return mark;
        })];
        return dirt;
    }
}
