/*
 * Holds one mesh's vertex and index buffers on the GPU. Upload packs the separate engine arrays
 * into one interleaved array and records its layout in a vertex array, and Draw then needs only
 * that array and an index range. Upload frees the earlier buffers first, so it can be called again
 * whenever the owner sees Version differ from the mesh's.
 */
using Raylib_cs;


namespace Strivo.Desktop.Rendering;

/// <summary>A mesh uploaded once into a vertex array (interleaved: position, normal, uv, colour, joints,
/// weights) with 32-bit indices; uploaded again when the mesh's version rises.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// 3 position + 3 normal + 2 uv + 4 colour + 4 joints + 4 weights, or 80 bytes a vertex. It
    /// must change together with the offsets in Upload.
    /// </summary>
    const int Floats = 20;
    uint _vao, _vbo, _ebo;

    public int Version { get; private set; }
    public int IndexCount { get; private set; }

    public void Upload(Strivo.Engine.Rendering.Mesh mesh)
    {
        Dispose();
        Version = mesh.Version;
        int n = mesh.Positions.Length;
        var data = new float[n * Floats];
        for (int i = 0; i < n; i++)
        {
            int o = i * Floats;
            var p = mesh.Positions[i];
            // Arrays shorter than the positions are filled up: normal straight up, uv zero, colour
            // white.
            var nr = i < mesh.Normals.Length ? mesh.Normals[i] : System.Numerics.Vector3.UnitY;
            var uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : default;
            var c = mesh.Colors != null && i < mesh.Colors.Length ? mesh.Colors[i] : System.Numerics.Vector4.One;
            data[o] = p.X; data[o + 1] = p.Y; data[o + 2] = p.Z;
            data[o + 3] = nr.X; data[o + 4] = nr.Y; data[o + 5] = nr.Z;
            data[o + 6] = uv.X; data[o + 7] = uv.Y;
            data[o + 8] = c.X; data[o + 9] = c.Y; data[o + 10] = c.Z; data[o + 11] = c.W;
            if (mesh.IsSkinned)
            {
                for (int k = 0; k < 4; k++)
                {
                    data[o + 12 + k] = mesh.Joints![i * 4 + k];
                    data[o + 16 + k] = mesh.Weights![i * 4 + k];
                }
            }
            else data[o + 16] = 1;
        }
        _vao = Rlgl.LoadVertexArray();
        // The vertex array records the attributes and the index buffer loaded while it is bound,
        // so everything up to DisableVertexArray depends on this.
        Rlgl.EnableVertexArray(_vao);
        fixed (float* d = data) _vbo = Rlgl.LoadVertexBuffer(d, data.Length * sizeof(float), false);
        int stride = Floats * sizeof(float);
        // Arguments are location, component count and offset in floats; the vertex shaders must
        // read the same locations.
        Attribute(0, 3, 0, stride);
        Attribute(1, 3, 3, stride);
        Attribute(2, 2, 6, stride);
        Attribute(3, 4, 8, stride);
        Attribute(4, 4, 12, stride);
        Attribute(5, 4, 16, stride);
        fixed (int* idx = mesh.Indices) _ebo = Rlgl.LoadVertexBufferElement(idx, mesh.Indices.Length * sizeof(int), false);
        IndexCount = mesh.Indices.Length;
        Rlgl.DisableVertexArray();
    }

    static void Attribute(uint index, int size, int offsetFloats, int stride)
    {
        const int glFloat = 0x1406;
        Rlgl.SetVertexAttribute(index, size, glFloat, false, stride, offsetFloats * sizeof(float));
        Rlgl.EnableVertexAttribute(index);
    }

    /// <summary>Draws a range of the indices with whatever shader is bound.</summary>
    public void Draw(int start, int count)
    {
        Rlgl.EnableVertexArray(_vao);
        // Index 300 starts at byte 1200.
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, (IntPtr)(start * sizeof(int)));
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (_vao == 0) return;
        Rlgl.UnloadVertexArray(_vao);
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadVertexBuffer(_ebo);
        // Zeroed ids make a second Dispose do nothing and let Upload start afresh.
        _vao = _vbo = _ebo = 0;
    }
}
