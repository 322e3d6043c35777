using Strivo.Engine.Scenes;

namespace Strivo.Game.Frontend.Language;

/// <summary>One row of the language list: its check shows while it is the selected language.</summary>
public sealed class LanguageUi : Component
{
    public SceneObject? GreenCheck;

    public void UpdateSelected() => SetSelected(true);

    public void SetSelected(bool selected) => GreenCheck?.SetActive(selected);
}
