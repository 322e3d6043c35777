namespace Strivo.Engine.Assets;

public enum AssetStatus { None, Loading, Succeeded, Failed }

/// <summary>A keyed load in progress or done; release it when its owner goes.</summary>
public sealed class AssetHandle<T> where T : class
{
    readonly TaskCompletionSource<T?> _done = new();

    internal AssetHandle(string key) => Key = key;

    public string Key { get; }
    public AssetStatus Status { get; internal set; } = AssetStatus.Loading;
    public T? Result { get; private set; }
    public Task<T?> Task => _done.Task;
    public bool IsValid => Status != AssetStatus.None;
    public System.Runtime.CompilerServices.TaskAwaiter<T?> GetAwaiter() => _done.Task.GetAwaiter();

    internal void Finish(T? value, AssetStatus status)
    {
        Result = value;
        Status = status;
        _done.TrySetResult(value);
    }

    /// <summary>Released before it loaded: an await of it ends as cancelled, so the owner's code after it never
    /// runs on an owner that has gone.</summary>
    internal void Cancel()
    {
        Status = AssetStatus.None;
        _done.TrySetCanceled();
    }
}
