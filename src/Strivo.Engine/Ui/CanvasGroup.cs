using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>
/// Fades and gates a whole branch: its alpha multiplies into every descendant, and when it stops blocking the
/// pointer or stops being interactable, so does everything below it.
/// </summary>
public sealed class CanvasGroup : Component
{
    float _alpha = 1;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1);
    }

    public bool BlocksPointer = true;
    public bool Interactable = true;
}
