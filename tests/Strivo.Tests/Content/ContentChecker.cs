using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Strivo.Engine.Assets;

namespace Strivo.Tests.Content;

/// <summary>What a content checker reports: the file, the field or name, and what is wrong.</summary>
public sealed record ContentProblem(string File, string Where, string What)
{
    public override string ToString() => $"{File}: {Where}: {What}";
}

/// <summary>
/// One kind of content file, checked for unknown fields, dangling references and values out of range. Add a
/// checker for new content to <see cref="ContentCheckers.All"/>.
/// </summary>
public interface IContentChecker
{
    string Name { get; }
    IEnumerable<ContentProblem> Check(ContentContext content);
}

/// <summary>The content root under test, with the helpers every checker shares.</summary>
public sealed class ContentContext(string root)
{
    public string Root { get; } = root;
    public AssetStore Assets { get; } = new(root);

    public bool FileExists(string? relative) => !string.IsNullOrEmpty(relative) && File.Exists(Path.Combine(Root, relative));

    /// <summary>
    /// Names every JSON key that the target type would silently drop: a field misspelt in content is a value that
    /// never arrives.
    /// </summary>
    public static IEnumerable<ContentProblem> UnknownFields(string file, JsonElement json, Type type, string path = "")
    {
        if (json.ValueKind == JsonValueKind.Array && ElementType(type) is { } element)
        {
            int i = 0;
            foreach (var item in json.EnumerateArray())
                foreach (var p in UnknownFields(file, item, element, $"{path}[{i++}]")) yield return p;
            yield break;
        }
        if (json.ValueKind != JsonValueKind.Object || IsLeaf(type)) yield break;
        // A dictionary's keys are data, not fields: only its values have a shape to check.
        if (DictionaryValueType(type) is { } value)
        {
            foreach (var entry in json.EnumerateObject())
                foreach (var p in UnknownFields(file, entry.Value, value, path.Length == 0 ? entry.Name : $"{path}.{entry.Name}")) yield return p;
            yield break;
        }
        var members = Members(type);
        foreach (var property in json.EnumerateObject())
        {
            string where = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
            if (!members.TryGetValue(property.Name, out var member)) yield return new ContentProblem(file, where, "unknown field");
            else if (member.GetCustomAttribute<JsonConverterAttribute>() == null)
                foreach (var p in UnknownFields(file, property.Value, MemberType(member), where)) yield return p;
        }
    }

    static Dictionary<string, MemberInfo> Members(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.GetCustomAttribute<JsonIgnoreAttribute>() == null &&
                        (m is FieldInfo { IsInitOnly: false } || m is PropertyInfo { CanWrite: true }))
            .GroupBy(m => m.Name)
            .ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);

    static Type MemberType(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType() :
        type.IsGenericType && type.GetGenericArguments().Length == 1 ? type.GetGenericArguments()[0] : null;

    static Type? DictionaryValueType(Type type) =>
        type.GetInterfaces().Append(type).FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IDictionary<,>))?.GetGenericArguments()[1];

    static bool IsLeaf(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);
}

/// <summary>Every checker the content test runs.</summary>
public static class ContentCheckers
{
    public static readonly IReadOnlyList<IContentChecker> All =
    [
        new ConfigurationAssetChecker(),
        new TeamDatabaseChecker(),
        new DefaultTeamsDataChecker(),
        new Game.Competitions.CompetitionContentChecker(),
    ];
}
