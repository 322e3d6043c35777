using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Singletons;

public static class SceneObjectExtensions
{
    /// <summary>Shows or hides each object in order; missing ones are skipped.</summary>
    public static void SetActive(this IEnumerable<SceneObject?> objects, bool value)
    {
        foreach (var o in objects)
            if (SceneObject.Exists(o)) o!.SetActive(value);
    }
}
