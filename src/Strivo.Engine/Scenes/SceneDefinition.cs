namespace Strivo.Engine.Scenes;

/// <summary>
/// A scene's recipe: a name, a build index and a builder that creates its objects. Scenes are authored in code
/// (their numbers in content), so the builder is the scene file.
/// </summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action<Scene> Build);
