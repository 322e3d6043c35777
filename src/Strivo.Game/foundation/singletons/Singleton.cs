using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Singletons;

/// <summary>A scene component that allows only itself: a second one destroys its own object as it is created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? _instance;

    public static T? Instance
    {
        get
        {
            if (!Exists(_instance)) _instance = World.FindObjectOfType<T>();
            return _instance;
        }
    }

    protected override void OnCreated()
    {
        if (Instance == this) return;
        Log.Warning("Attempted to spawn more then one singleton object. destroying new instance of " + Object +
                    "\nIf you would like more than one instance, ensure that the class you have written does not Inherit from a Singleton class.");
        Object.Destroy();
    }
}
