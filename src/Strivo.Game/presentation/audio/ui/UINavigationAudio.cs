using Strivo.Game.Foundation.Events;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;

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

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<UIPointerEnterEvent>(OnPointerEnter);
        EventManager.Subscribe<UIClickEvent>(OnClick);
        InterfaceSound.Player = PlayId;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<UIPointerEnterEvent>(OnPointerEnter);
        EventManager.UnSubscribe<UIClickEvent>(OnClick);
        if (InterfaceSound.Player == PlayId) InterfaceSound.Player = null;
    }

    void PlayId(string id, float volume) => Play(id, volume);

    void OnPointerEnter(UIPointerEnterEvent e) => Play(PointerEnter, 1);

    void OnClick(UIClickEvent e) => Play(PointerEnter, 1);

    /// <summary>
    /// The click that screens play from their buttons' handlers: the same sound as every other press, and within
    /// its bucket's cooldown of the press's own, so a press is heard once.
    /// </summary>
    public static void PlayClick() => Current?.Play(PointerEnter, 1);
}
