using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// A card over everything in a layer of its own: the screen dimmed with night at 70 %, a card, and while it
/// shows it holds the focus, the pointer and the back key; it opens in 180 ms. Showing is the object being
/// active, so the economy's logic opens it by <c>SetActive(true)</c> as it does every panel. A dialog with
/// <see cref="BlocksKeys"/> and no controls (the ad break) swallows every key until it closes. Its own key-hint
/// footer covers the dimmed screen's, so the keys shown are the ones that work on the card. <see cref="Ask"/>
/// builds the one-off question with a confirm and a cancel.
/// </summary>
public sealed class Dialog : Component
{
    public UiRect Card = null!;
    public CanvasGroup Group = null!;
    /// <summary>Focused when the dialog opens.</summary>
    public UiSelectable? InitialFocus;
    /// <summary>What the back key does; null: it closes the dialog. A dialog that must be answered sets a no-op.</summary>
    public Action? Back;
    public bool BlocksKeys;
    /// <summary>The footer: select, and back unless the dialog must be answered.</summary>
    public KeyHintBar Hints = null!;
    public event Action? Opened;
    public event Action? Closed;
    /// <summary>A question's answer (<see cref="Ask"/>): true for the confirm.</summary>
    public event Action<bool>? Answered;

    Action? _pushed;
    bool _keysWereOn;

    public bool IsOpen => Object.ActiveInHierarchy;

    static int _open;

    /// <summary>True while any dialog shows.</summary>
    public static bool AnyOpen => _open > 0;

    static Dialog() => World.RegisterReset(() => _open = 0);

    /// <summary>A hidden dialog in its own layer of the canvas, above the screens (sort order 600 and up).</summary>
    public static Dialog Create(UiRect canvas, string name, Vector2 size, int order = 600)
    {
        var layer = Canvas.CreateLayer(name, canvas, order);
        layer.Object.SetActive(false);
        var group = layer.Object.AddComponent<CanvasGroup>();
        var dim = Parts.Shape(layer, "Dim", ShapeStyle.Solid(Theme.Dim), raycast: true);
        dim.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20000, 20000));
        var card = Panels.Panel(layer, "Card", size);
        card.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var dialog = layer.Object.AddComponent<Dialog>();
        dialog.Card = card.Rect;
        dialog.Group = group;
        dialog.Hints = Footer(layer);
        dialog.ShowHints();
        return dialog;
    }

    /// <summary>
    /// A question shown at once: a title, a line of text, the safe choice (cancel, focused, also the back key)
    /// and the confirm in the alert colour. It answers once through <see cref="Answered"/> and is gone.
    /// </summary>
    public static Dialog Ask(UiRect screen, Caption title, Caption body, Caption confirm, Caption cancel, int sortOrder = 500, Vector2? size = null)
    {
        var s = size ?? new Vector2(520, 236);
        var dialog = Create(screen, "Dialog", s, sortOrder);
        var card = dialog.Card;
        var t = Parts.Text(card, "Title", title, Theme.Title with { Size = 32 }, Theme.Text);
        t.Rect.PlaceTopLeft(Theme.PanelPadding + 4, Theme.PanelPadding, s.X - 2 * Theme.PanelPadding, 40);
        var b = Parts.Text(card, "Body", body, Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
        b.VerticalAlign = TextVerticalAlign.Top;
        b.Rect.PlaceTopLeft(Theme.PanelPadding + 4, Theme.PanelPadding + 48, s.X - 2 * Theme.PanelPadding - 8, s.Y - 48 - 2 * Theme.PanelPadding - 60);

        float bw = (s.X - 2 * Theme.PanelPadding - Theme.Gutter) / 2;
        var no = Buttons.Primary(card, "Cancel", cancel, () => dialog.Answer(false), "close", bw);
        no.Object.FindChild("TrailingIcon")?.SetActive(false);
        no.Rect!.Place(new Vector2(0, 0), new Vector2(Theme.PanelPadding, Theme.PanelPadding), new Vector2(bw, Theme.ButtonHeight));
        var yes = Buttons.Secondary(card, "Confirm", confirm, () => dialog.Answer(true), null, bw);
        yes.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(bw, Theme.ButtonHeight));
        var label = yes.Object.FindChild("Label")!.GetComponent<UiText>()!;
        label.Color = UiImage.Unpack(Theme.Alert);
        var skin = yes.GetComponent<WidgetSkin>()!;
        skin.Content.Clear();
        skin.Accents.Add(label);
        skin.Background.Color = Vector4.One;
        // The safe choice takes the focus and the back key.
        dialog._hasChoice = true;
        dialog.ShowHints();
        dialog.InitialFocus = no;
        dialog.Back = () => dialog.Answer(false);
        dialog.Open();
        return dialog;
    }

    void Answer(bool confirmed)
    {
        if (!Object.ActiveSelf) return;
        Close();
        Answered?.Invoke(confirmed);
        Object.Destroy();
    }

    bool _mustBeAnswered, _hasChoice;

    // Arrows only where there is a choice between buttons, and the back key only where it leads out.
    void ShowHints() => Hints.Set([.. _hasChoice ? [MoveHint] : Array.Empty<KeyHint>(), SelectHint, .. _mustBeAnswered ? Array.Empty<KeyHint>() : [BackHint]]);

    static KeyHint MoveHint => KeyHint.Move(Caption.Common("MOVE"));

    static KeyHint SelectHint => KeyHint.Of(Caption.Common("SELECT"), Engine.Input.Key.Enter, Engine.Input.PadButton.South);

    static KeyHint BackHint => KeyHint.Of(Caption.Common("BACK"), Engine.Input.Key.Escape, Engine.Input.PadButton.East);

    /// <summary>A dialog the player must answer with one of its buttons: the back key does nothing, and no Back is offered.</summary>
    public void MustBeAnswered()
    {
        Back = () => { };
        _mustBeAnswered = true;
        ShowHints();
    }

    /// <summary>No footer at all: a curtain with no controls.</summary>
    public void HideFooter() => Hints.Row.Transform.Parent!.Object.SetActive(false);

    static KeyHintBar Footer(UiRect layer)
    {
        float height = 720 - Theme.FooterTop;
        var footer = Parts.Shape(layer, "Footer", ShapeStyle.Solid(Theme.Night));
        footer.Rect.AnchorMin = new Vector2(0, 0);
        footer.Rect.AnchorMax = new Vector2(1, 0);
        footer.Rect.Pivot = new Vector2(0.5f, 0);
        footer.Rect.Size = new Vector2(0, height);
        var line = Parts.Shape(footer.Rect, "FooterLine", ShapeStyle.Solid(Theme.Line));
        line.Rect.AnchorMin = new Vector2(0, 1);
        line.Rect.AnchorMax = new Vector2(1, 1);
        line.Rect.Pivot = new Vector2(0.5f, 1);
        line.Rect.Size = new Vector2(0, 1);
        var row = UiRect.Create("Hints", footer.Rect);
        row.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, height / 2), new Vector2(1000, 28), new Vector2(0, 0.5f));
        var layout = row.Object.AddComponent<LinearLayout>();
        layout.Spacing = 32;
        layout.Alignment = new Vector2(0, 0.5f);
        layout.StretchCross = false;
        var hints = row.Object.AddComponent<KeyHintBar>();
        hints.Row = row;
        return hints;
    }

    public void Open() => Object.SetActive(true);

    public void Close() => Object.SetActive(false);

    protected override void OnEnabled()
    {
        _open++;
        _pushed = Back ?? Close;
        BackStack.Push(_pushed);
        Group.Alpha = 0;
        World.Ui.Tweens.Fade(Group, 1, Theme.DialogIn).SetEase(Theme.Motion);
        Card.Transform.LocalScale = new Vector3(0.96f, 0.96f, 1);
        World.Ui.Tweens.Scale(Card.Transform, 1, Theme.DialogIn).SetEase(Theme.Motion);
        if (BlocksKeys)
        {
            _keysWereOn = World.Ui.Events.KeyNavigation;
            World.Ui.Events.KeyNavigation = false;
        }
        if (InitialFocus != null) World.Ui.Events.SetSelected(InitialFocus.Object);
        else World.Ui.Events.SelectFirst();
        Opened?.Invoke();
        // Scripted roads wait on this mark ("until modal DailyRewards").
        Engine.Diagnostics.BootTimeline.Mark("modal " + Object.Name);
    }

    protected override void OnDisabled()
    {
        if (!World.IsStarted) return;
        _open = Math.Max(0, _open - 1);
        if (_pushed != null) BackStack.Pop(_pushed);
        _pushed = null;
        if (BlocksKeys) World.Ui.Events.KeyNavigation = _keysWereOn;
        World.Ui.Events.SelectFirst();
        Closed?.Invoke();
    }

    // A control can hide under the focus (the calendar's claim after a claim): the focus moves to one that shows.
    protected override void OnLateUpdate()
    {
        var selected = World.Ui.Events.Selected;
        if (selected == null || !SceneObject.Exists(selected) || !selected.ActiveInHierarchy)
            World.Ui.Events.SetSelected((InitialFocus is { IsInteractable: true } f ? f : Object.GetComponentInChildren<UiButton>())?.Object);
    }

    // Pieces every dialog card uses, placed from the card's top-left corner.

    public UiText Title(Caption caption, float y = Theme.PanelPadding)
    {
        var t = Parts.Text(Card, "Title", caption, Theme.Title with { Size = 32 }, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        t.Rect.PlaceTopLeft(Theme.PanelPadding, y, Card.Size.X - 2 * Theme.PanelPadding, 40);
        return t;
    }

    public UiText Line(string name, Caption caption, float y, float height = 24, TextStyle? style = null, uint color = Theme.Muted)
    {
        var t = Parts.Text(Card, name, caption, style ?? Theme.BodyText, color, TextAlign.Center, TextOverflow.Wrap);
        t.Rect.PlaceTopLeft(Theme.PanelPadding, y, Card.Size.X - 2 * Theme.PanelPadding, height);
        return t;
    }

    /// <summary>Buttons along the card's bottom, evenly shared; the first listed is focused.</summary>
    public List<UiButton> ButtonRow(params (string Name, Caption Caption, Action OnClick, bool Primary)[] buttons)
    {
        float w = (Card.Size.X - 2 * Theme.PanelPadding - (buttons.Length - 1) * Theme.Gutter) / buttons.Length;
        var made = new List<UiButton>();
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, click, primary) = buttons[i];
            var b = primary ? Buttons.Primary(Card, name, caption, click, "chevron_right", w) : Buttons.Secondary(Card, name, caption, click, null, w);
            b.Rect!.Place(new Vector2(0, 0), new Vector2(Theme.PanelPadding + i * (w + Theme.Gutter), Theme.PanelPadding), new Vector2(w, Theme.ButtonHeight), new Vector2(0, 0));
            made.Add(b);
        }
        InitialFocus ??= made.FirstOrDefault();
        if (buttons.Length > 1 && !_hasChoice)
        {
            _hasChoice = true;
            ShowHints();
        }
        return made;
    }
}
