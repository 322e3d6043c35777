namespace Strivo.Engine.Scenes;

/// <summary>
/// A reusable object recipe: a builder that creates a fresh object tree under a parent. Templates are authored
/// in code beside the components they wire, with their numbers read from content.
/// </summary>
public sealed class ObjectTemplate
{
    readonly Func<Transform?, SceneObject> _build;

    public ObjectTemplate(string name, Func<Transform?, SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>Builds a copy; creation and enable hooks have run when this returns.</summary>
    public SceneObject Instantiate(Transform? parent = null) => _build(parent);

    public SceneObject Instantiate(System.Numerics.Vector3 localPosition, System.Numerics.Quaternion localRotation, Transform? parent = null)
    {
        var o = _build(parent);
        o.Transform.LocalPosition = localPosition;
        o.Transform.LocalRotation = localRotation;
        return o;
    }

    public override string ToString() => Name;
}
