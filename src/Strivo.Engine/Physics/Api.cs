using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Physics;

public enum ForceMode { Force, Impulse, VelocityChange, Acceleration }

[Flags]
public enum BodyLocks
{
    None = 0,
    PositionX = 1, PositionY = 2, PositionZ = 4,
    RotationX = 8, RotationY = 16, RotationZ = 32,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>How two surfaces meet: bounce and friction, and the rolling resistance the solver lacks.</summary>
public sealed class PhysicsMaterial
{
    public string Name { get; init; } = "default";
    /// <summary>0..1; below <see cref="BounceThreshold"/> m/s a contact does not bounce.</summary>
    public float Bounciness { get; set; }
    public float BounceThreshold { get; set; } = 1f;
    public float Friction { get; set; } = 0.4f;
    /// <summary>Deceleration of a rolling body on this surface, m/s².</summary>
    public float RollingResistance { get; set; }
}

/// <summary>One contact as a handler sees it, after the solve.</summary>
public readonly record struct Contact(
    Collider This,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 Impulse,
    Vector3 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Object;
    public string OtherTag => Other.Object.Tag;
    public int OtherLayer => Other.Object.Layer;
}

/// <summary>
/// Implemented by a component that wants the contacts of its object's colliders (or of its body's colliders):
/// begin once, then stay on every step the pair touched (the first one too), end on the first step without.
/// Called after the solve; the impulse is what this side received over the step (velocity change × mass).
/// </summary>
public interface IContactHandler
{
    void OnContactBegin(in Contact contact) { }
    void OnContactStay(in Contact contact) { }
    void OnContactEnd(Collider other) { }
}

/// <summary>
/// Implemented by a component that wants trigger overlaps, on the volume's object and on the other collider's:
/// enter once, stay on every step with an overlap (the first too), exit on the first step without. A collider
/// switched off or hidden drops its overlaps silently.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}

/// <summary>What a ray or sweep hit.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Named physics layers, 0..31; a mask has bit n for layer n.</summary>
public static class Layers
{
    static readonly string[] Names = new string[32];

    static Layers()
    {
        Names[0] = "Default";
        Names[2] = "Ignore Raycast";
        Names[5] = "UI";
    }

    public const int All = ~0;

    public static void Define(int layer, string name) => Names[layer] = name;

    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static string LayerToName(int layer) => Names[layer] ?? "";

    public static int Mask(params string[] names)
    {
        int m = 0;
        foreach (var n in names)
        {
            int l = NameToLayer(n);
            if (l >= 0) m |= 1 << l;
        }
        return m;
    }
}
