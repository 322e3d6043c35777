using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Tools.View;

/// <summary>Strikes the left goal's net every two seconds, as a shot would, to watch it bulge.</summary>
public sealed class NetShaker : Component
{
    public StadiumView? View;
    double _next = 0.5;

    protected override void OnUpdate()
    {
        if (View == null || World.Time.Now < _next) return;
        _next = World.Time.Now + 2;
        View.ShakeNet(new Vector3(-1.6f, 1.1f, 31.5f), new Vector3(-12, 1.5f, 0.5f));
    }
}
