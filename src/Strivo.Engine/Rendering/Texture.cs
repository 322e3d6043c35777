namespace Strivo.Engine.Rendering;

/// <summary>
/// An image in memory (RGBA, 8 bits a channel, rows top to bottom) or a reference to an image file in content.
/// The window uploads it once and again whenever <see cref="Version"/> rises. Headless runs never upload.
/// </summary>
public sealed class Texture : IDisposable
{
    byte[]? _pixels;

    public Texture(int width, int height, byte[]? pixels = null, string name = "texture")
    {
        Width = width;
        Height = height;
        _pixels = pixels ?? new byte[width * height * 4];
        if (pixels != null && pixels.Length != 0 && pixels.Length != width * height * 4) throw new ArgumentException("Pixel buffer size does not match.");
        Name = name;
        Live.Track(this);
    }

    /// <summary>Textures alive and not disposed: the GPU copies the window holds (leak counts).</summary>
    public static readonly Diagnostics.LiveInstances Live = new(o => ((Texture)o).IsDisposed);

    /// <summary>A texture read from a PNG (or other image) file in content when first drawn.</summary>
    public static Texture FromFile(string fullPath, string name) => new(0, 0, Array.Empty<byte>(), name) { FilePath = fullPath };

    public string Name { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public string? FilePath { get; private init; }
    public int Version { get; private set; } = 1;
    public bool IsDisposed { get; private set; }
    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;
    public bool Mipmaps { get; set; } = true;
    /// <summary>A render target: a camera draws into it and materials show it.</summary>
    public bool IsRenderTarget { get; private init; }
    /// <summary>For a render target: cleared before each draw (true), or kept so marks build up (false, as for
    /// dirt on the pitch).</summary>
    public bool ClearEveryDraw { get; set; } = true;
    /// <summary>Set on a new target; the window clears the target once and resets it.</summary>
    public bool ClearPending { get; set; }

    /// <summary>A texture that a camera draws into. Its pixels live only in the window.</summary>
    public static Texture CreateRenderTarget(int width, int height, string name, bool clearEveryDraw = true) =>
        new(width, height, Array.Empty<byte>(), name) { IsRenderTarget = true, ClearEveryDraw = clearEveryDraw, ClearPending = true, Mipmaps = false, Wrap = TextureWrap.Clamp };

    /// <summary>The pixels, RGBA rows top to bottom; empty for a file texture not yet read.</summary>
    public byte[] Pixels => _pixels ?? Array.Empty<byte>();

    /// <summary>Marks in-place pixel changes for re-upload.</summary>
    public void Touch() => Version++;

    public void Dispose()
    {
        IsDisposed = true;
        _pixels = null;
    }

    public override string ToString() => $"{Name} {Width}x{Height}";
}

public enum TextureWrap { Repeat, Clamp }
