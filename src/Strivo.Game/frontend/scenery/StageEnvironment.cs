using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// The menu stage's close night fog and blue ambient light, set while the stage stands and taken away with it:
/// the match's stadium, seen from much further off, would otherwise vanish in the menu's fog.
/// </summary>
public sealed class StageEnvironment : Component
{
    Vector3 _ambient;
    FogMode _mode;
    Vector3 _color;
    float _start, _end;

    public static void Apply(SceneObject stage) => stage.AddComponent<StageEnvironment>();

    protected override void OnCreated()
    {
        var g = World.Graphics;
        (_ambient, _mode, _color, _start, _end) = (g.AmbientColor, g.Fog.Mode, g.Fog.Color, g.Fog.Start, g.Fog.End);
        g.AmbientColor = new Vector3(0.22f, 0.28f, 0.42f);
        g.Fog.Mode = FogMode.Linear;
        g.Fog.Color = new Vector3(0.03f, 0.06f, 0.14f);
        g.Fog.Start = 12;
        g.Fog.End = 60;
    }

    protected override void OnDestroyed()
    {
        if (!World.IsStarted) return;
        var g = World.Graphics;
        g.AmbientColor = _ambient;
        (g.Fog.Mode, g.Fog.Color, g.Fog.Start, g.Fog.End) = (_mode, _color, _start, _end);
    }
}
