namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// The interface's sounds: a pointer entering a control, a click, and the sound ids of panels and tab strips.
/// Its cooldowns count real time, so menus keep their sounds while the match is paused or at half time.
/// </summary>
public sealed class UINavigationAudio : AudioMaster<UINavigationAudio>
{
    public const string Collection = "interface";
    /// <summary>The one sound of pointing at a control and of clicking it.</summary>
    public const string PointerEnter = "POINTER_ENTER";

    public override string audioCollection => Collection;
    protected override bool CountsRealTime => true;

    public void OnPointerEnter() => Play(PointerEnter, 1);

    public void OnClick() => Play(PointerEnter, 1);
}
