using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Language;

/// <summary>
/// The language list. It lives on an always-active object, so the stored language applies even while the list
/// is hidden. A stored position outside the list reads as 0, and a change always ends by clearing the guard,
/// so another language can always be chosen.
/// </summary>
public sealed class LocaleSelector : Component
{
    public const string Key = "SelectedLocalesId";

    public List<LanguageUi> languageUis { get; } = new();
    public Zelt_SettingsPanel? settingsPanel;
    public SceneObject? SelectBtn;
    public bool _isCalled;
    /// <summary>The list's screen.</summary>
    public SceneObject Panel = null!;

    protected override void OnStart() => ChangeLocales(World.Preferences.GetInt(Key));

    public void ChangeLocales(int id)
    {
        if (_isCalled) return;
        StartRoutine(Change(id));
    }

    IEnumerator Change(int localesId)
    {
        _isCalled = true;
        try
        {
            var loc = World.Localization;
            if (localesId < 0 || localesId >= loc.Locales.Count || localesId >= Math.Max(1, languageUis.Count)) localesId = 0;
            loc.Select(localesId);
            foreach (var row in languageUis) row.SetSelected(false);
            if (localesId < languageUis.Count) languageUis[localesId].UpdateSelected();
            World.Preferences.SetInt(Key, localesId);
            settingsPanel?.UpdateCrntLaguageTxt(localesId);
            SelectBtn?.SetActive(true);
            yield return null;
        }
        finally
        {
            _isCalled = false;
        }
    }

    public static LocaleSelector Build(SceneObject host, UiRect layer)
    {
        var selector = host.AddComponent<LocaleSelector>();
        var frame = ScreenFrame.Create(layer, "Language", Caption.Common("LANGUAGE"));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = frame.Body();
        frame.AddBackdrop();
        var locales = World.Localization.Locales;
        // One card holds the list, each language by its own name with its English name beside it.
        const float rowHeight = 64, rowGap = 12, cardWidth = 560;
        float cardHeight = 96 + locales.Count * (rowHeight + rowGap) + 8;
        var card = Panels.Panel(body, "Card", new Vector2(cardWidth, cardHeight));
        card.Rect.PlaceTopLeft((ScreenFrame.BodyWidth - cardWidth) / 2, (ScreenFrame.BodyHeight - cardHeight) / 2, cardWidth, cardHeight);
        var icon = Parts.Icon(card.Rect, "Globe", "language", 32, Theme.Accent);
        icon.Rect.PlaceTopLeft(24, 24, 32, 32);
        var hint = Parts.Text(card.Rect, "Hint", Caption.Common("LANGUAGE HINT"), Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
        hint.Rect.PlaceTopLeft(72, 18, cardWidth - 96, 48);
        for (int k = 0; k < locales.Count; k++)
        {
            int id = k;
            var row = Buttons.Secondary(card.Rect, "Language" + k, Caption.Literal(locales[k].nativeName), () => selector.ChangeLocales(id), null, cardWidth - 48, rowHeight);
            row.Rect!.PlaceTopLeft(24, 96 + k * (rowHeight + rowGap), cardWidth - 48, rowHeight);
            if (locales[k].englishName != locales[k].nativeName)
            {
                var english = Parts.Text(row.Rect!, "EnglishName", Caption.Literal(locales[k].englishName), Theme.Label, Theme.Muted, TextAlign.Start);
                english.Rect.Place(new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(140, 24), new Vector2(0, 0.5f));
                row.GetComponent<WidgetSkin>()!.Content.Add(english);
            }
            var check = Parts.Icon(row.Rect!, "Check", "check_circle", 28, Theme.Accent);
            check.Rect.Place(new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(28, 28), new Vector2(1, 0.5f));
            // Night on the focused row's accent, like the rest of its content.
            row.GetComponent<WidgetSkin>()!.Content.Add(check);
            var ui = row.Object.AddComponent<LanguageUi>();
            ui.GreenCheck = check.Object;
            selector.languageUis.Add(ui);
        }
        var ok = frame.SetPrimary(Caption.Common("CONTINUE"), () => Zelt_MainMenu.current?.CloseLangPanel(), "check");
        selector.SelectBtn = ok.Object;
        frame.BackPressed += () => Zelt_MainMenu.current?.CloseLangPanel();
        frame.InitialFocus = selector.languageUis.Count > 0 ? selector.languageUis[0].GetComponent<UiButton>() : null;
        selector.Panel = frame.Object;
        frame.Object.SetActive(false);
        return selector;
    }
}
