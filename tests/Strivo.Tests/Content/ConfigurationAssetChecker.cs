using System.Reflection;
using System.Text.Json;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Tests.Content;

/// <summary>
/// Every configuration asset under "Singletons/": each file is read by a configuration type of the same name,
/// holds only fields that type has, and passes the type's own checks; each such type has its file.
/// </summary>
sealed class ConfigurationAssetChecker : IContentChecker
{
    public const string Folder = "Singletons";

    public string Name => "configuration assets";

    /// <summary>The concrete configuration types of the game, by the file name each reads.</summary>
    public static IReadOnlyDictionary<string, Type> Types { get; } = typeof(SerializedSingletonScriptable<>).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && IsConfiguration(t))
        .ToDictionary(t => t.Name, StringComparer.Ordinal);

    public IEnumerable<ContentProblem> Check(ContentContext content)
    {
        // Some types finish loading by wiring loaders into the world's asset store: give them a world over this root.
        World.Start(new WorldOptions { Seed = 1, ContentRoot = content.Root, Headless = true });
        try
        {
            return CheckFiles(content).ToList();
        }
        finally
        {
            World.Shutdown(flush: false);
        }
    }

    IEnumerable<ContentProblem> CheckFiles(ContentContext content)
    {
        var files = content.Assets.ListFolder(Folder, ".json").ToDictionary(f => f.Name, f => f.RelativePath, StringComparer.Ordinal);
        foreach (var (name, path) in files)
        {
            if (!Types.TryGetValue(name, out var type))
            {
                yield return new ContentProblem(path, "file", "no configuration type reads this file");
                continue;
            }
            foreach (var p in ContentContext.UnknownFields(path, JsonDocument.Parse(content.Assets.ReadText(path)).RootElement, type)) yield return p;
            if (Refusal(content.Assets, type, path) is { } why) yield return new ContentProblem(path, "load", why);
        }
        foreach (var name in Types.Keys.Where(n => !files.ContainsKey(n)).Order(StringComparer.Ordinal))
            yield return new ContentProblem($"{Folder}/{name}.json", "file", "missing");
    }

    /// <summary>Reads the file as its type and runs the type's own checks; the reason it is refused, or null.</summary>
    static string? Refusal(AssetStore assets, Type type, string path)
    {
        try
        {
            var asset = typeof(AssetStore).GetMethod(nameof(AssetStore.LoadJson))!.MakeGenericMethod(type).Invoke(assets, [path])!;
            type.GetMethod("OnLoaded", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(asset, null);
            return null;
        }
        catch (TargetInvocationException e) when (e.InnerException is ContentException or JsonException or InvalidOperationException or ArgumentException)
        {
            return e.InnerException.Message;
        }
    }

    static bool IsConfiguration(Type t)
    {
        for (var b = t.BaseType; b != null; b = b.BaseType)
            if (b.IsGenericType && b.GetGenericTypeDefinition() == typeof(SerializedSingletonScriptable<>)) return true;
        return false;
    }
}
