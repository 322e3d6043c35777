using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// Mirrors the menu stage across its centre line while the language reads right to left, so the footballers
/// stand on the side the mirrored screens leave open for them (the menu's tiles move to the right in Arabic).
/// Positions are reflected and rotations turned the other way; no mesh is flipped, so shirt numbers still read.
/// </summary>
public sealed class StageMirror : Component
{
    public List<Transform> Targets { get; } = new();
    bool _mirrored;

    public bool IsMirrored => _mirrored;

    protected override void OnLateUpdate()
    {
        if (World.Localization.RightToLeft == _mirrored) return;
        _mirrored = !_mirrored;
        foreach (var t in Targets)
        {
            if (!SceneObject.Exists(t.Object)) continue;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(-p.X, p.Y, p.Z);
            var r = t.LocalRotation;
            t.LocalRotation = new Quaternion(r.X, -r.Y, -r.Z, r.W);
        }
    }
}
