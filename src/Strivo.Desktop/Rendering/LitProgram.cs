/*
 * Wraps a linked shader so that uniforms can be set by name. Loc looks each name up once and keeps
 * the answer, and the Set overloads pass through it, skipping names the shader does not have.
 * Values go to whichever program is enabled, so Use must come before Set.
 */
using System.Numerics;
using Raylib_cs;

namespace Strivo.Desktop.Rendering;

/// <summary>A compiled shader with the uniform locations the scene renderer sets.</summary>
internal sealed unsafe class LitProgram : IDisposable
{
    readonly Shader _shader;
    readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);

    public LitProgram(string vertex, string fragment) : this(Raylib.LoadShaderFromMemory(vertex, fragment)) { }

    /// <summary>
    /// Takes ownership: Dispose unloads the shader passed in.
    /// </summary>
    public LitProgram(Shader shader)
    {
        _shader = shader;
        // On failure raylib can return its default shader instead of id 0, so both are refused.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("A shader did not compile; see the log above.");
    }

    public uint Id => _shader.Id;
    public Shader Shader => _shader;

    public int Loc(string name)
    {
        if (!_locations.TryGetValue(name, out int loc))
        {
            // A missing uniform yields -1, which is cached too, so the driver is asked once per
            // name.
            loc = Raylib.GetShaderLocation(_shader, name);
            _locations[name] = loc;
        }
        return loc;
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, Matrix4x4 m)
    {
        int loc = Loc(name);
        // The engine's matrices act on row vectors and the binding's on column vectors, hence the
        // transpose.
        if (loc >= 0) Rlgl.SetUniformMatrix(loc, Matrix4x4.Transpose(m));
    }

    /// <summary>
    /// Transposes into scratch, leaving the caller's matrices untouched and allocating nothing.
    /// Matrices beyond scratch's length are dropped.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> matrices, Span<Matrix4x4> scratch)
    {
        int loc = Loc(name);
        if (loc < 0) return;
        int n = Math.Min(matrices.Length, scratch.Length);
        for (int i = 0; i < n; i++) scratch[i] = Matrix4x4.Transpose(matrices[i]);
        fixed (Matrix4x4* p = scratch) Rlgl.SetUniformMatrices(loc, p, n);
    }

    public void Set(string name, Vector4 v) => Uniform(name, &v, ShaderUniformDataType.Vec4);
    public void Set(string name, Vector3 v) => Uniform(name, &v, ShaderUniformDataType.Vec3);
    public void Set(string name, Vector2 v) => Uniform(name, &v, ShaderUniformDataType.Vec2);
    public void Set(string name, float v) => Uniform(name, &v, ShaderUniformDataType.Float);
    public void Set(string name, int v) => Uniform(name, &v, ShaderUniformDataType.Int);

    void Uniform(string name, void* value, ShaderUniformDataType type)
    {
        int loc = Loc(name);
        if (loc >= 0) Rlgl.SetUniform(loc, value, (int)type, 1);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
