using Raylib_cs;
using Strivo.Engine.Diagnostics;
using EngineTexture = Strivo.Engine.Rendering.Texture;

namespace Strivo.Desktop.Rendering;

/// <summary>Engine textures on the GPU, uploaded at first use and again whenever their version rises; render
/// targets get a framebuffer of their size. The cache holds the engine textures weakly: one the game has
/// disposed or let go of gives its GPU copy back at the next sweep.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    sealed class Entry
    {
        public int Version;
        public Texture2D Texture;
        public RenderTexture2D? Target;
    }

    readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineTexture, Entry> _entries = new();
    // Every GPU copy with its owner, so a copy whose owner was collected is still unloaded.
    readonly List<(WeakReference<EngineTexture> Owner, Entry Entry)> _uploads = new();

    public uint WhiteId => Rlgl.GetTextureIdDefault();

    public Texture2D Get(EngineTexture t) => Resolve(t).Texture;

    public RenderTexture2D TargetOf(EngineTexture t) => Resolve(t).Target ?? throw new InvalidOperationException($"{t.Name} is not a render target.");

    Entry Resolve(EngineTexture t)
    {
        if (_entries.TryGetValue(t, out var e) && e.Version == t.Version) return e;
        if (e != null) Forget(e);
        e = new Entry { Version = t.Version };
        if (t.IsRenderTarget)
        {
            var rt = Raylib.LoadRenderTexture(Math.Max(1, t.Width), Math.Max(1, t.Height));
            e.Target = rt;
            e.Texture = rt.Texture;
            Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        }
        else if (t.FilePath != null)
        {
            e.Texture = Raylib.LoadTexture(t.FilePath);
            if (e.Texture.Id == 0) Log.Warning($"[TextureCache] Could not read {t.FilePath}");
            Configure(e.Texture, t);
        }
        else if (t.Width > 0 && t.Height > 0 && t.Pixels.Length == t.Width * t.Height * 4)
        {
            fixed (byte* p = t.Pixels)
            {
                var image = new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                e.Texture = Raylib.LoadTextureFromImage(image);
            }
            Configure(e.Texture, t);
        }
        _entries.AddOrUpdate(t, e);
        _uploads.Add((new WeakReference<EngineTexture>(t), e));
        return e;
    }

    static void Configure(Texture2D texture, EngineTexture t)
    {
        if (texture.Id == 0) return;
        if (t.Mipmaps)
        {
            Raylib.GenTextureMipmaps(&texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, t.Wrap == Strivo.Engine.Rendering.TextureWrap.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
    }

    /// <summary>Gives back the GPU copies of textures disposed or no longer held by the game.</summary>
    public void Sweep()
    {
        for (int i = _uploads.Count - 1; i >= 0; i--)
        {
            var (owner, e) = _uploads[i];
            bool alive = owner.TryGetTarget(out var t);
            if (alive && !t!.IsDisposed) continue;
            Release(e);
            if (alive) _entries.Remove(t!);
            _uploads.RemoveAt(i);
        }
    }

    /// <summary>A copy replaced by a newer version of its texture.</summary>
    void Forget(Entry e)
    {
        Release(e);
        _uploads.RemoveAll(u => ReferenceEquals(u.Entry, e));
    }

    static void Release(Entry e)
    {
        if (e.Target is { } rt) Raylib.UnloadRenderTexture(rt);
        else if (e.Texture.Id != 0) Raylib.UnloadTexture(e.Texture);
    }

    public void Dispose()
    {
        foreach (var (_, e) in _uploads) Release(e);
        _uploads.Clear();
        _entries.Clear();
    }
}
