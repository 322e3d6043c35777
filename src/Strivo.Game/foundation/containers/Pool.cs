using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Containers;

/// <summary>
/// A fixed ring of copies of one template, handed out in turn without tracking use: the oldest copy is simply
/// taken again (ground marks that fade on their own need nothing more).
/// </summary>
public sealed class Pool<T> where T : class
{
    readonly T[] objectList;
    readonly int size;
    int step;

    public Pool(ObjectTemplate targetObject, Transform? holder, int poolSize)
    {
        if (poolSize < 1) throw new ArgumentOutOfRangeException(nameof(poolSize), "A pool needs at least one copy.");
        size = poolSize;
        objectList = new T[poolSize];
        for (int i = 0; i < poolSize; i++)
        {
            var copy = targetObject.Instantiate(holder);
            copy.Name = targetObject.Name;
            objectList[i] = Pick(copy) ?? throw new InvalidOperationException($"Template {targetObject.Name} has no {typeof(T).Name}.");
        }
    }

    public int Size => size;

    public T Get()
    {
        var item = objectList[step];
        step = step + 1 >= size ? 0 : step + 1;
        return item;
    }

    static T? Pick(SceneObject o) => o as T ?? o.Transform as T ?? o.GetComponent<T>();
}
