namespace Strivo.Game.Foundation.Containers;

/// <summary>An item of a weighted pick.</summary>
public interface IDroppable
{
    int Rate { get; }
}
