using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Services;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The rate-us dialog: five stars that light one after another up to the choice, the thanks once rated, and a
/// close button that comes after two seconds. Three stars or more also open the store page, or the notice
/// that there is none.
/// </summary>
public sealed class RateUsDialog : Component
{
    public Dialog Modal { get; private set; } = null!;
    public RateUs Rating { get; private set; } = null!;
    readonly List<UiText> _stars = new();

    public static RateUsDialog Build(UiRect layer)
    {
        var m = Dialog.Create(layer, "RateUs", new Vector2(560, 300), 70);
        var dialog = m.Object.AddComponent<RateUsDialog>();
        dialog.Modal = m;
        var main = UiRect.Create("Main", m.Card).Stretch();
        var thanks = UiRect.Create("Thanks", m.Card).Stretch();
        var title = Parts.Text(main, "Title", Caption.Key("Services", "rate_title"), Theme.Title with { Size = 32 }, Theme.Text, Engine.Text.TextAlign.Center);
        title.Rect.PlaceTopLeft(20, 20, 520, 40);
        var message = Parts.Text(main, "Message", Caption.Key("Services", "rate_body"), Theme.BodyText, Theme.Muted, Engine.Text.TextAlign.Center, Engine.Text.TextOverflow.Wrap);
        message.Rect.PlaceTopLeft(20, 68, 520, 44);
        var rating = m.Object.AddComponent<RateUs>();
        dialog.Rating = rating;
        // The logic writes its own English line when the user comes back; the view shows it in the chosen language.
        SlotView.Bind(rating.messageText, message, t => t == RateUs.ChangedMindText ? World.Localization.Get("Services", "rate_changed_mind") : World.Localization.Get("Services", "rate_body"));
        for (int i = 1; i <= rating.starCount; i++)
        {
            int stars = i;
            var star = Buttons.Icon(main, "Star" + i, "star_border", () => rating.StarRating(stars), 64);
            star.Rect!.PlaceTopLeft(280 - 2.5f * 72 + (i - 1) * 72 + 4, 128, 64, 64);
            dialog._stars.Add(star.Object.FindChild("Icon")!.GetComponent<UiText>()!);
        }
        var thanksText = Parts.Text(thanks, "ThanksText", Caption.Key("Services", "rate_thanks"), Theme.Title with { Size = 32 }, Theme.Text, Engine.Text.TextAlign.Center, Engine.Text.TextOverflow.Wrap);
        thanksText.Rect.PlaceTopLeft(20, 80, 520, 80);
        var close = Buttons.Secondary(m.Card, "Close", Caption.Key(EconomyOverlay.Table, "close"), m.Close, null, 200);
        close.Rect!.Place(new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(200, Theme.ButtonHeight), new Vector2(0.5f, 0));
        rating.MainDialogue = main.Object;
        rating.ThanksDialogue = thanks.Object;
        rating.closeBtn = close.Object;
        m.InitialFocus = dialog.Stars(4);
        return dialog;
    }

    UiButton Stars(int index) => _stars[index].Object.Transform.Parent!.Object.GetComponent<UiButton>()!;

    public void Open() => Modal.Open();

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < _stars.Count; i++)
        {
            var glyph = World.Ui.Fonts.Icon(i < Rating.StarsShown ? "star" : "star_border");
            if (_stars[i].Literal != glyph) _stars[i].Literal = glyph;
        }
    }
}
