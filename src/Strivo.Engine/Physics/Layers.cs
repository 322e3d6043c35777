/*
 * Holds a table of 32 layer names and turns names into indices and bit masks, which the physics
 * queries use to pick colliders.
 */
namespace Strivo.Engine.Physics;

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

    public static int Mask(params string[] names)
    {
        int m = 0;
        foreach (var n in names)
        {
            int l = NameToLayer(n);
            // An unknown name gives -1 and adds no bit; Mask("Default", "UI") is 1 | 32 = 33.
            if (l >= 0) m |= 1 << l;
        }
        return m;
    }
}
