using System.Numerics;

namespace Strivo.Tools.Simulate;

/// <summary>FNV-1a over the bits of every frame's ball and body positions: the same seed, the same hash.</summary>
sealed class FrameHash
{
    ulong hash = 14695981039346656037UL;

    public void Add(Vector3 v)
    {
        Add(BitConverter.SingleToUInt32Bits(v.X));
        Add(BitConverter.SingleToUInt32Bits(v.Y));
        Add(BitConverter.SingleToUInt32Bits(v.Z));
    }

    void Add(uint bits)
    {
        for (int i = 0; i < 4; i++)
        {
            hash ^= (bits >> (8 * i)) & 0xff;
            hash *= 1099511628211UL;
        }
    }

    public string Value => hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
}
