using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Singletons;

/// <summary>
/// A scene component with one well-known instance, found on first use. A destroyed instance counts as missing,
/// so after a scene change the next <see cref="Current"/> finds the new scene's component.
/// </summary>
public abstract class SceneObjectSingleton<T> : Component where T : SceneObjectSingleton<T>
{
    static T? _Current;

    /// <summary>The cached instance, or the first active one of the open scenes; null when there is none.</summary>
    public static T? Current
    {
        get
        {
            if (!Exists(_Current)) _Current = World.FindObjectOfType<T>();
            return _Current;
        }
    }

    /// <summary>Warns of a second instance; enabling does not make this one current (the first use of Current does).</summary>
    protected override void OnEnabled()
    {
        if (Exists(_Current) && _Current != this)
            Log.Warning($"{typeof(T).FullName} has multiple instances. It won't break things, but it doesnt sound good tho.");
    }
}
