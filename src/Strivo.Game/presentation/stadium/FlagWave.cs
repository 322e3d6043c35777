using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Flags waved in the stands: each is a small cloth on a pole that ripples from the pole outward and swings as
/// its fan waves it. All of one team's flags are one mesh, moved on the processor each frame (a few hundred
/// points).
/// </summary>
public sealed class FlagWave : Component
{
    const int Cols = 7, Rows = 4;

    readonly List<(Vector3 Pole, Vector3 Along, float Width, float Height, float Phase)> _flags = new();
    Mesh? _mesh;

    public float Speed = 5.5f;

    /// <summary>A flag whose pole top is at <paramref name="poleTop"/>, flying along <paramref name="along"/>.</summary>
    public void Add(Vector3 poleTop, Vector3 along, float width, float height, float phase) =>
        _flags.Add((poleTop, Vector3.Normalize(along), width, height, phase));

    public Mesh BuildMesh()
    {
        var b = new Primitives.Builder();
        foreach (var f in _flags)
        {
            int first = b.Count;
            for (int r = 0; r < Rows; r++)
                for (int c = 0; c < Cols; c++)
                    b.Vertex(f.Pole, Vector3.UnitY, new Vector2(c / (float)(Cols - 1), r / (float)(Rows - 1)));
            for (int r = 0; r < Rows - 1; r++)
                for (int c = 0; c < Cols - 1; c++)
                {
                    int a = first + r * Cols + c;
                    b.Quad(a, a + 1, a + Cols + 1, a + Cols, Vector3.Cross(f.Along, Vector3.UnitY));
                }
        }
        _mesh = b.Build("waving-flags");
        Pose(0);
        return _mesh;
    }

    protected override void OnLateUpdate() => Pose((float)World.Time.Now);

    void Pose(float t)
    {
        if (_mesh == null) return;
        var p = _mesh.Positions;
        var n = _mesh.Normals;
        int i = 0;
        foreach (var f in _flags)
        {
            var side = Vector3.Normalize(Vector3.Cross(f.Along, Vector3.UnitY));
            // The fan swings the pole: the flag's direction sweeps a little about the vertical.
            float swing = MathF.Sin(t * 1.7f + f.Phase) * 0.5f;
            var along = Vector3.Normalize(f.Along + side * swing);
            var across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY));
            for (int r = 0; r < Rows; r++)
                for (int c = 0; c < Cols; c++)
                {
                    float u = c / (float)(Cols - 1), v = r / (float)(Rows - 1);
                    float ripple = MathF.Sin(u * 5.5f - t * Speed + f.Phase) * 0.16f * u * f.Width;
                    float droop = u * u * 0.12f * f.Height;
                    p[i] = f.Pole + along * (u * f.Width) + across * ripple - new Vector3(0, v * f.Height + droop, 0);
                    n[i] = across;
                    i++;
                }
        }
        _mesh.Touch();
    }
}
