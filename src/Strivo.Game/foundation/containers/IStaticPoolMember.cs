namespace Strivo.Game.Foundation.Containers;

/// <summary>A displayed member of a <see cref="StaticPool{T,ValueMember}"/>.</summary>
public interface IStaticPoolMember<T>
{
    bool IsActive { get; }
    void MarkAsActive();
    void MarkAsDeactive();
    /// <summary>Completes when the member shows the value; null clears it.</summary>
    Task SetMember(T? member);
    T? Member { get; }
}
