using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// Draws a label state of the economy's logic in a themed text: its text, whether it shows, and its colour.
/// It follows the state every frame, so whatever the logic writes while the screen is hidden is right when it shows.
/// </summary>
public sealed class SlotView : Component
{
    public TextSlot Slot = null!;
    public UiText Text = null!;
    /// <summary>Turns the logic's text into what is shown (a localised line around a number); null shows it as it is.</summary>
    public Func<string, string>? Format;
    /// <summary>Also hides this object with the label (a plate beside it, never an ancestor of the text).</summary>
    public Engine.Scenes.SceneObject? Hides;

    public static SlotView Bind(TextSlot slot, UiText text, Func<string, string>? format = null, Engine.Scenes.SceneObject? hides = null)
    {
        var view = text.Object.AddComponent<SlotView>();
        view.Slot = slot;
        view.Text = text;
        view.Format = format;
        view.Hides = hides;
        view.Sync();
        return view;
    }

    protected override void OnLateUpdate() => Sync();

    public void Sync()
    {
        var shown = Format != null ? Format(Slot.Text) : Slot.Text;
        if (Text.Literal != shown || Text.Localized != null)
        {
            Text.Localized = null;
            Text.Literal = shown;
        }
        if (Slot.Color is { } c) Text.Color = UiImage.Unpack(c);
        // The text hides by alpha, so this component keeps running and shows it again.
        if (Hides != null && Hides.ActiveSelf != Slot.Shown) Hides.SetActive(Slot.Shown);
        Text.Color = Text.Color with { W = Slot.Shown ? 1 : 0 };
    }
}
