using System.Numerics;
using Strivo.Engine.Animation;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>
/// The keeper's solid body: chains of spheres from bone to bone on the keeper layer, placed from the pose
/// before every physics step, so the ball meets the keeper where his body is drawn; and the three front-save
/// volumes, kept in front of where he stands.
/// </summary>
public sealed class KeeperBody : Component
{
    public const string LayerName = "PenaltyKeeper";
    public const int LayerIndex = 12;

    sealed record Piece(Rigidbody Body, string From, string To, float T);

    readonly List<Piece> _pieces = new();
    readonly List<(Transform Volume, float Y)> _volumes = new();
    public Animator? _anim;

    public static int Layer
    {
        get
        {
            if (Layers.NameToLayer(LayerName) < 0) Layers.Define(LayerIndex, LayerName);
            return Layers.NameToLayer(LayerName);
        }
    }

    public void Build(PenaltyTuning t, PenaltyGoalKeeper keeper, SceneObject holder)
    {
        int layer = Layer;
        foreach (var s in t.keeperBody)
        {
            int n = Math.Max(1, s.spheres);
            for (int i = 0; i < n; i++)
            {
                var o = new SceneObject($"KeeperBody_{s.from}_{i}", holder.Transform) { Layer = layer };
                var rb = o.AddComponent<Rigidbody>();
                rb.IsKinematic = true;
                rb.UseGravity = false;
                var c = o.AddComponent<SphereCollider>();
                c.Radius = s.radius;
                _pieces.Add(new Piece(rb, s.from, s.to, n == 1 ? 0 : i / (float)(n - 1)));
            }
        }
        for (int v = 0; v < 3; v++)
        {
            float y0 = t.frontSaveBands[v * 2], y1 = t.frontSaveBands[v * 2 + 1];
            var o = new SceneObject("FrontSave" + v, holder.Transform);
            var box = o.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(t.frontSaveDepth, y1 - y0, t.frontSaveWidth);
            var trig = o.AddComponent<GKAnimationTriggers>();
            trig.value = v;
            trig._gk = keeper;
            _volumes.Add((o.Transform, (y0 + y1) / 2));
        }
        Place();
    }

    protected override void OnFixedStep() => Place();

    void Place()
    {
        if (_anim == null) return;
        foreach (var p in _pieces)
        {
            var a = _anim.BonePosition(p.From);
            var b = _anim.BonePosition(p.To);
            if (a == null || b == null) continue;
            p.Body.Teleport(Vector3.Lerp(a.Value, b.Value, p.T));
        }
        // In front of the keeper, toward the kicker (the keeper faces -x).
        var root = Transform.Position;
        var front = Transform.Forward * (PenaltyTuning.Current.frontSaveDepth / 2 + 0.25f);
        foreach (var (volume, y) in _volumes) volume.Position = new Vector3(root.X + front.X, y, root.Z + front.Z);
    }
}
