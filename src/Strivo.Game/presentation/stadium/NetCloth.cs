using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// A goal's net as a cheap cloth: each point of its panels (roof, back, two sides) moves only along the panel's
/// outward normal, follows its neighbours and springs back to rest; the panels' edges hang on the frame and stay
/// put. <see cref="Hit"/> kicks it where the ball strikes; after a goal the global "_NetsFactor" (raised by the
/// ball) pushes a pocket round "_BallPosition". It sleeps, costing nothing, when still.
/// </summary>
public sealed class NetCloth : Component
{
    public const string NetsFactor = "_NetsFactor", BallPosition = "_BallPosition";
    const float SleepBelow = 1e-3f;

    sealed class Panel
    {
        public int Cols, Rows, First;
        public Vector3 Normal;
    }

    readonly List<Panel> _panels = new();
    Vector3[] _rest = Array.Empty<Vector3>(), _normals = Array.Empty<Vector3>();
    float[] _offset = Array.Empty<float>(), _speed = Array.Empty<float>();
    bool[] _pinned = Array.Empty<bool>();
    int[] _neighbours = Array.Empty<int>();
    GoalLayout _layout = new();
    bool _awake, _pocketShown;

    public Mesh? Mesh { get; private set; }
    /// <summary>The goal mouth's centre on the goal line.</summary>
    public Vector3 MouthCentre { get; private set; }
    public bool IsAwake => _awake;
    /// <summary>The largest bulge right now, in metres (tests and tools).</summary>
    public float MaxOffset => _offset.Length == 0 ? 0 : _offset.Max(MathF.Abs);

    /// <summary>Lays out the panels for a goal centred at <paramref name="mouth"/> whose net runs back along <paramref name="back"/>.</summary>
    public void Build(Vector3 mouth, Vector3 back, GoalLayout layout)
    {
        _layout = layout;
        MouthCentre = mouth;
        var across = Vector3.UnitZ;
        float hw = layout.Width / 2 + layout.PostRadius, h = layout.Height;
        var rest = new List<Vector3>();
        var pins = new List<bool>();
        Vector3 Corner(float side, float depth, float y) => mouth + across * side + back * depth + new Vector3(0, y, 0);
        // Roof: crossbar to the top of the back; back: down to the ground bar; sides: the trapezoids.
        AddPanel(rest, pins, Corner(-hw, 0, h), Corner(hw, 0, h), Corner(-hw, layout.NetDepthTop, h), Corner(hw, layout.NetDepthTop, h), Vector3.UnitY);
        AddPanel(rest, pins, Corner(-hw, layout.NetDepthTop, h), Corner(hw, layout.NetDepthTop, h), Corner(-hw, layout.NetDepthBottom, 0), Corner(hw, layout.NetDepthBottom, 0),
            Vector3.Normalize(back * h + Vector3.UnitY * (layout.NetDepthBottom - layout.NetDepthTop)));
        foreach (float s in new[] { -hw, hw })
            AddPanel(rest, pins, Corner(s, 0, h), Corner(s, layout.NetDepthTop, h), Corner(s, 0, 0), Corner(s, layout.NetDepthBottom, 0), across * MathF.Sign(s));
        _rest = rest.ToArray();
        _pinned = pins.ToArray();
        _offset = new float[_rest.Length];
        _speed = new float[_rest.Length];
        _normals = new Vector3[_rest.Length];
        foreach (var p in _panels)
            for (int i = 0; i < p.Cols * p.Rows; i++) _normals[p.First + i] = p.Normal;
        BuildNeighbours();
        Mesh = BuildMesh();
    }

    /// <summary>A panel spanned by its top edge (a to b) and bottom edge (c to d), as a grid of points.</summary>
    void AddPanel(List<Vector3> rest, List<bool> pins, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        float cell = MathF.Max(0.1f, _layout.NetCell);
        int cols = Math.Max(2, (int)MathF.Ceiling(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(c, d)) / cell) + 1);
        int rows = Math.Max(2, (int)MathF.Ceiling(MathF.Max(Vector3.Distance(a, c), Vector3.Distance(b, d)) / cell) + 1);
        var panel = new Panel { Cols = cols, Rows = rows, First = rest.Count, Normal = Vector3.Normalize(normal) };
        for (int r = 0; r < rows; r++)
            for (int col = 0; col < cols; col++)
            {
                float u = col / (float)(cols - 1), v = r / (float)(rows - 1);
                rest.Add(Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(c, d, u), v));
                pins.Add(r == 0 || r == rows - 1 || col == 0 || col == cols - 1);
            }
        _panels.Add(panel);
    }

    void BuildNeighbours()
    {
        _neighbours = new int[_rest.Length * 4];
        foreach (var p in _panels)
            for (int r = 0; r < p.Rows; r++)
                for (int c = 0; c < p.Cols; c++)
                {
                    int i = p.First + r * p.Cols + c, o = i * 4;
                    _neighbours[o] = c > 0 ? i - 1 : i;
                    _neighbours[o + 1] = c < p.Cols - 1 ? i + 1 : i;
                    _neighbours[o + 2] = r > 0 ? i - p.Cols : i;
                    _neighbours[o + 3] = r < p.Rows - 1 ? i + p.Cols : i;
                }
    }

    Mesh BuildMesh()
    {
        var b = new Primitives.Builder();
        float tile = MathF.Max(0.02f, _layout.NetMeshSize);
        foreach (var p in _panels)
        {
            var first = _rest[p.First];
            var uAxis = Vector3.Normalize(_rest[p.First + p.Cols - 1] - first);
            var vAxis = Vector3.Normalize(_rest[p.First + (p.Rows - 1) * p.Cols] - first);
            for (int i = 0; i < p.Cols * p.Rows; i++)
            {
                var rel = _rest[p.First + i] - first;
                b.Vertex(_rest[p.First + i], p.Normal, new Vector2(Vector3.Dot(rel, uAxis), Vector3.Dot(rel, vAxis)) / tile);
            }
            for (int r = 0; r < p.Rows - 1; r++)
                for (int c = 0; c < p.Cols - 1; c++)
                {
                    int a = p.First + r * p.Cols + c;
                    b.Quad(a, a + 1, a + p.Cols + 1, a + p.Cols, p.Normal);
                }
        }
        return b.Build("goal-net");
    }

    /// <summary>The ball (or anything) strikes the net at <paramref name="point"/> with <paramref name="impulse"/> (N s):
    /// the points round it are thrown along their normals by the part of the impulse that pushes through the net.</summary>
    public void Hit(Vector3 point, Vector3 impulse)
    {
        float radius = MathF.Max(0.05f, _layout.NetHitRadius);
        float inv = 1 / (2 * radius * radius);
        for (int i = 0; i < _rest.Length; i++)
        {
            if (_pinned[i]) continue;
            float d2 = Vector3.DistanceSquared(_rest[i], point);
            if (d2 > 9 * radius * radius) continue;
            _speed[i] += Vector3.Dot(impulse, _normals[i]) * _layout.NetHitGain * MathF.Exp(-d2 * inv);
        }
        _awake = true;
    }

    protected override void OnLateUpdate() => Step(World.Time.Delta);

    /// <summary>Advances the cloth by <paramref name="dt"/> seconds (the frame's game time: a paused match holds the net).</summary>
    public void Step(float dt)
    {
        if (Mesh == null || dt <= 0) return;
        float factor = World.Graphics.GetGlobalFloat(NetsFactor);
        bool pocket = factor > SleepBelow;
        if (!_awake && !pocket)
        {
            // The pocket has just let go: put the net back at rest once.
            if (_pocketShown) Apply(0);
            _pocketShown = false;
            return;
        }
        _pocketShown = pocket;
        int steps = Math.Clamp((int)MathF.Ceiling(dt / (1 / 120f)), 1, 8);
        float h = dt / steps, keep = MathF.Max(0, 1 - _layout.NetDamping * h);
        float energy = 0;
        for (int s = 0; s < steps; s++)
        {
            for (int i = 0; i < _rest.Length; i++)
            {
                if (_pinned[i]) continue;
                int o = i * 4;
                float mean = (_offset[_neighbours[o]] + _offset[_neighbours[o + 1]] + _offset[_neighbours[o + 2]] + _offset[_neighbours[o + 3]]) * 0.25f;
                float accel = _layout.NetSpread * (mean - _offset[i]) - _layout.NetReturn * _offset[i];
                _speed[i] = (_speed[i] + accel * h) * keep;
            }
            for (int i = 0; i < _rest.Length; i++) _offset[i] += _speed[i] * h;
        }
        for (int i = 0; i < _rest.Length; i++) energy = MathF.Max(energy, MathF.Max(MathF.Abs(_speed[i]), MathF.Abs(_offset[i])));
        _awake = energy > SleepBelow;
        if (!_awake) Array.Clear(_offset);
        Apply(pocket ? factor : 0);
    }

    void Apply(float factor)
    {
        var positions = Mesh!.Positions;
        var ball = World.Graphics.GetGlobalVector(BallPosition);
        var b = new Vector3(ball.X, ball.Y, ball.Z);
        float pr = MathF.Max(0.05f, _layout.NetPocketRadius), inv = 1 / (2 * pr * pr);
        bool near = factor > 0 && Vector3.DistanceSquared(b, MouthCentre) < 36;
        for (int i = 0; i < _rest.Length; i++)
        {
            float off = _offset[i];
            if (near && !_pinned[i]) off += factor * _layout.NetPocketDepth * MathF.Exp(-Vector3.DistanceSquared(_rest[i], b) * inv);
            positions[i] = _rest[i] + _normals[i] * off;
        }
        Mesh.Touch();
    }
}
