namespace Strivo.Game.Foundation.Containers;

/// <summary>Gives a list a JSON object form: {"items": [...]}.</summary>
public sealed class Zelt_Serialization<T>
{
    public List<T> items = new();

    public Zelt_Serialization() { }

    public Zelt_Serialization(List<T> items) => this.items = items;

    public List<T> ToList() => items;
}
