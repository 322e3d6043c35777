using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Services;

namespace Strivo.Game.Progression.Screens;

/// <summary>A click on a toast runs its action once and closes it.</summary>
public sealed class ToastClick : Component, IPointerClickHandler
{
    public Toast Toast = null!;

    public void OnPointerClick(PointerEvent e) => GameToasts.Click(Toast);
}
