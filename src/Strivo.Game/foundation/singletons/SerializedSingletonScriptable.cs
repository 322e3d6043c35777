using Strivo.Engine;
using Strivo.Engine.Diagnostics;

namespace Strivo.Game.Foundation.Singletons;

/// <summary>
/// A configuration asset read once from content at "Singletons/{type name}.json". Each field keeps the default
/// its class gives it unless the file says otherwise, so a file need only hold what differs.
/// </summary>
public abstract class SerializedSingletonScriptable<T> where T : SerializedSingletonScriptable<T>, new()
{
    static T? _Current;
    static bool _reportedMissing;

    static SerializedSingletonScriptable() => World.RegisterReset(() =>
    {
        // A new world may read another content folder.
        _Current = null;
        _reportedMissing = false;
    });

    /// <summary>The type's simple name, which is also the file's name.</summary>
    public static string ObjectName => typeof(T).Name;

    public static string ContentPath => $"Singletons/{ObjectName}.json";

    /// <summary>The loaded asset; null while the file is missing (each access tries again).</summary>
    public static T? Current
    {
        get
        {
            if (_Current != null) return _Current;
            if (!World.Assets.Exists(ContentPath))
            {
                if (!_reportedMissing) Log.Error($"[{ObjectName}] Missing configuration asset {ContentPath}.");
                _reportedMissing = true;
                return null;
            }
            // Checked before it is cached, so a refused file fails every access rather than only the first.
            var loaded = World.Assets.LoadJson<T>(ContentPath);
            loaded.OnLoaded();
            return _Current = loaded;
        }
    }

    /// <summary>Lets a subclass check or derive values once its file has been read.</summary>
    protected virtual void OnLoaded() { }
}
