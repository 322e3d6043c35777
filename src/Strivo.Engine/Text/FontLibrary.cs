using System.Globalization;
using SkiaSharp;
using Strivo.Engine.Assets;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Text;

/// <summary>The faces named in content/fonts/fonts.json, each a fallback chain of font files, and the icon names.</summary>
public sealed class FontLibrary
{
    public const string DefaultFace = "body-medium";

    sealed class FontsFile
    {
        public Dictionary<string, string[]> faces = new();
        public Dictionary<string, string> icons = new();
    }

    readonly Dictionary<string, FontFace> _faces = new();
    readonly Dictionary<string, string> _icons = new();
    static readonly object SharedLock = new();
    static readonly Dictionary<string, FontFile> SharedFiles = new();

    /// <summary>Reads fonts.json under the content root. Font files are shared by every library of the process.</summary>
    public static FontLibrary Load(AssetStore assets)
    {
        var lib = new FontLibrary();
        var file = assets.LoadJson<FontsFile>("fonts/fonts.json");
        foreach (var (name, files) in file.faces)
        {
            var chain = new List<FontFile>();
            foreach (var f in files)
            {
                var ff = OpenShared(assets.PathOf("fonts/" + f), f);
                if (ff != null) chain.Add(ff);
            }
            if (chain.Count > 0) lib._faces[name] = new FontFace(name, chain);
        }
        foreach (var (name, hex) in file.icons)
            lib._icons[name] = char.ConvertFromUtf32(int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        return lib;
    }

    static FontFile? OpenShared(string path, string name)
    {
        lock (SharedLock)
        {
            if (SharedFiles.TryGetValue(path, out var existing)) return existing;
            var tf = File.Exists(path) ? SKTypeface.FromFile(path) : null;
            if (tf == null)
            {
                Log.Error($"[FontLibrary] Font file {path} is missing or unreadable.");
                return null;
            }
            var ff = new FontFile(name, tf);
            SharedFiles[path] = ff;
            return ff;
        }
    }

    public IEnumerable<string> FaceNames => _faces.Keys;

    /// <summary>The named face; an unknown name logs and gives the default face.</summary>
    public FontFace Face(string name)
    {
        if (_faces.TryGetValue(name, out var f)) return f;
        Log.Warning($"[FontLibrary] Unknown face {name}; drawing with {DefaultFace}.");
        _faces[name] = f = _faces.TryGetValue(DefaultFace, out var d) ? d : _faces.Values.First();
        return f;
    }

    /// <summary>The character of a named icon ("lock"), or an empty string for an unknown name.</summary>
    public string Icon(string name)
    {
        if (_icons.TryGetValue(name, out var s)) return s;
        Log.Warning($"[FontLibrary] Unknown icon {name}.");
        _icons[name] = "";
        return "";
    }
}
