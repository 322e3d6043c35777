namespace Strivo.Engine.Scenes;

/// <summary>Progress of one scene load; activation can be held back, and progress then stops at 0.9.</summary>
public sealed class SceneLoad
{
    readonly TaskCompletionSource<Scene> _done = new();

    internal SceneLoad(SceneDefinition definition, bool additive)
    {
        Definition = definition;
        Additive = additive;
    }

    public SceneDefinition Definition { get; }
    public bool Additive { get; }
    /// <summary>0..1; stops at 0.9 while <see cref="AllowActivation"/> is false.</summary>
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => _done.Task.IsCompleted;
    public Task<Scene> Task => _done.Task;
    public System.Runtime.CompilerServices.TaskAwaiter<Scene> GetAwaiter() => _done.Task.GetAwaiter();

    internal void Complete(Scene s)
    {
        Progress = 1;
        _done.TrySetResult(s);
    }

    internal void Fail(Exception e) => _done.TrySetException(e);
}
