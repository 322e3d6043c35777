using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>Turns the LED boards to their next advert every <see cref="Seconds"/> of game time, with a quick
/// scroll between adverts.</summary>
public sealed class BoardRotation : Component
{
    public Material? Material;
    public int Panels = 1;
    public float Seconds = 12;
    public float ScrollSeconds = 0.6f;
    double _started = -1;

    protected override void OnUpdate()
    {
        if (Material == null || Panels <= 1) return;
        if (_started < 0) _started = World.Time.Now;
        double t = World.Time.Now - _started;
        int step = (int)(t / Seconds);
        float within = (float)(t - step * Seconds);
        float scroll = MathF.Min(1, within / ScrollSeconds);
        scroll = scroll * scroll * (3 - 2 * scroll);
        Material.MainTextureOffset = new Vector2(0, (step - 1 + scroll) / Panels);
    }
}
