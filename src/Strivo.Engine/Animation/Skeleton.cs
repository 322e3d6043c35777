namespace Strivo.Engine.Animation;

/// <summary>
/// The joints a model's clips move, parents before children, with their rest pose. Every node of a model is a
/// joint here (meshes and helper nodes too), so a clip may move any of them and a rigid mesh under a bone follows it.
/// </summary>
public sealed class Skeleton
{
    readonly Dictionary<string, int> _byName = new(StringComparer.Ordinal);

    public Skeleton(string[] names, int[] parents, JointPose[] rest)
    {
        if (names.Length != parents.Length || names.Length != rest.Length)
            throw new ArgumentException("Joint names, parents and rest poses differ in length.");
        for (int i = 0; i < parents.Length; i++)
            if (parents[i] >= i) throw new ArgumentException($"Joint {names[i]} comes before its parent.");
        Names = names;
        Parents = parents;
        Rest = rest;
        for (int i = 0; i < names.Length; i++) _byName.TryAdd(names[i], i);
    }

    public string[] Names { get; }
    /// <summary>Parent index of each joint; -1 for a root.</summary>
    public int[] Parents { get; }
    public JointPose[] Rest { get; }
    public int Count => Names.Length;

    /// <summary>Index of the first joint of that name, or -1.</summary>
    public int IndexOf(string name) => _byName.TryGetValue(name, out var i) ? i : -1;

    public bool IsDescendantOrSelf(int joint, int ancestor)
    {
        for (int j = joint; j >= 0; j = Parents[j])
            if (j == ancestor) return true;
        return false;
    }
}
