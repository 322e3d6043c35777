using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Input;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The unlimited-sprint offer of one match: a HUD plate above the match buttons (its keycap, the running figure,
/// "UNLIMITED SPRINT" and a watch mark that pulses while the offer is open) and the offer panel it opens. Both
/// are made for each match on the match's own offer object and go with it, so the offer, and what it gave,
/// last one match.
/// </summary>
public sealed class StaminaOfferView : Component, IPointerClickHandler
{
    /// <summary>The match action that opens the offer from the keyboard or pad.</summary>
    public const string ActionName = "StaminaOffer";
    public const Key OfferKey = Key.U;
    public const PadButton OfferPad = PadButton.Select;
    const string PulseId = "StaminaOfferPulse";

    public StaminaWithAd Button { get; private set; } = null!;
    public UnlimitdStaminaBtn Offer { get; private set; } = null!;
    public Dialog Panel { get; private set; } = null!;

    UiRect _plate = null!;
    UiImage _fill = null!;
    UiText _label = null!;
    SceneObject _watch = null!, _activated = null!;
    UiRect _keycap = null!;
    DeviceKind? _capFor;
    bool? _shownActive;
    UiRect _root = null!;
    InputAction? _action;

    /// <summary>
    /// Dresses a match: the offer's logic on <paramref name="matchOffer"/> (an object of the match, gone with it),
    /// the plate on the HUD group <paramref name="hud"/>, the panel over the match screens.
    /// </summary>
    public static StaminaOfferView Attach(SceneObject matchOffer, UiRect hud)
    {
        var settings = StaminaOfferLayout.Current ?? new StaminaOfferLayout();
        var plate = Parts.Shape(hud, "StaminaOfferButton", new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line }, raycast: true);
        plate.Rect.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, settings.bottom), new Vector2(settings.width, settings.height), new Vector2(1, 0));
        var view = plate.Object.AddComponent<StaminaOfferView>();
        view._plate = plate.Rect;
        view._fill = plate;
        view.Build(settings);

        view.Offer = matchOffer.AddComponent<UnlimitdStaminaBtn>();
        view.Offer.RAC = ProgressionServices.Instance?.RewardedAd;
        view.Button = matchOffer.AddComponent<StaminaWithAd>();
        view.Offer.Button = view.Button;
        view.Panel = BuildPanel(TopRect(hud), view.Offer);
        view.Offer.RootPanel = view.Panel.Object;
        // The match's objects go when the match is unloaded; the pieces on the screens go with them.
        matchOffer.AddComponent<DestroysWith>().Targets = [plate.Object, view.Panel.Object];
        return view;
    }

    static UiRect TopRect(UiRect rect)
    {
        var top = rect;
        for (var t = rect.Transform.Parent; t != null; t = t.Parent)
            if (t.Object.GetComponent<UiRect>() is { } r) top = r;
        return top;
    }

    void Build(StaminaOfferLayout s)
    {
        _layout = s;
        _keycap = UiRect.Create("Keycap", _plate);
        _keycap.Place(new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(28, 28), new Vector2(0, 0.5f));
        _run = Parts.Icon(_plate, "Icon", "directions_run", 26, Theme.Accent).Rect;
        _label = Parts.Text(_plate, "Label", Caption.Key("Shop", "unlimited_sprint"), Theme.Control, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        LayOutAfterCap(26);
        var watch = Parts.Shape(_plate, "Watch", new ShapeStyle { Fill = Theme.Gold, Radius = 11 });
        watch.Rect.Place(new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(22, 22), new Vector2(1, 0.5f));
        var play = Parts.Icon(watch.Rect, "Play", "play_arrow", 18, Theme.Night);
        play.Rect.Stretch();
        _watch = watch.Object;
        var on = Parts.Icon(_plate, "Activated", "check_circle", 22, Theme.Night);
        on.Rect.Place(new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(22, 22), new Vector2(1, 0.5f));
        _activated = on.Object;
        _root = _plate;
    }

    StaminaOfferLayout _layout = null!;
    UiRect _run = null!;

    /// <summary>The icon and the words start after the cap, whose width follows its label ("U", a pad's "View"):
    /// a wide cap would otherwise run over the icon and out of the frame.</summary>
    void LayOutAfterCap(float capWidth)
    {
        float icon = 10 + capWidth + 8, label = icon + 32;
        _run.Place(new Vector2(0, 0.5f), new Vector2(icon, 0), new Vector2(26, 26), new Vector2(0, 0.5f));
        _label.Rect.Place(new Vector2(0, 0.5f), new Vector2(label, 0), new Vector2(_layout.width - label - 40, _layout.height - 8), new Vector2(0, 0.5f));
    }

    static Dialog BuildPanel(UiRect canvas, UnlimitdStaminaBtn offer)
    {
        var m = Dialog.Create(canvas, "StaminaOfferPanel", new Vector2(520, 300));
        m.Title(Caption.Key("Shop", "unlimited_sprint"));
        var run = Parts.Icon(m.Card, "Icon", "directions_run", 44, Theme.Accent);
        run.Rect.PlaceTopLeft(238, 70, 44, 44);
        m.Line("Body", Caption.Key("Shop", "unlimited_stamina"), 124, 28, Theme.Control, Theme.Text);
        m.Line("Note", Caption.Key("Shop", "unlimited_note"), 156, 40);
        // Declining (or Back) closes the panel and resumes the match.
        m.Back = offer.NoThanksBtn;
        m.ButtonRow(("Watch", Caption.Key("Shop", "watch"), offer.WatchRewardedAdForStamina, true),
            ("NoThanks", Caption.Key("Shop", "no_thanks"), offer.NoThanksBtn, false));
        return m;
    }

    protected override void OnEnabled()
    {
        GameInputMaps.EnsureInstalled();
        var map = World.Input.Map(GameInputMaps.MatchEngine)!;
        _action = map.Find(ActionName) ?? map.Add(new InputAction(ActionName, ActionKind.Button)).Bind(new Binding.OfKey(OfferKey), new Binding.OfPad(OfferPad));
        _action.Reported += OnAction;
    }

    protected override void OnDisabled()
    {
        if (_action != null) _action.Reported -= OnAction;
        _action = null;
        if (World.IsStarted) World.Ui.Tweens.Kill(PulseId);
    }

    void OnAction(ActionReport r)
    {
        if (r.IsPressed) Open();
    }

    public void OnPointerClick(PointerEvent e) => Open();

    /// <summary>Only over live play: not while the match is paused, nor once the offer was taken.</summary>
    void Open()
    {
        if (!Exists(Button) || !Object.ActiveInHierarchy || MatchPause.IsPaused) return;
        Button.ShowStaminaPanel();
    }

    protected override void OnLateUpdate()
    {
        if (!Exists(Button)) return;
        var device = Keycaps.HintDevice();
        if (device != _capFor)
        {
            _capFor = device;
            foreach (var c in _keycap.Object.Children.ToList()) c.Destroy();
            var cap = device == DeviceKind.Gamepad ? Keycaps.Pad(_keycap, "Cap", OfferPad) : Keycaps.Key(_keycap, "Cap", Keycaps.KeyLabel(OfferKey));
            cap.Place(new Vector2(0, 0.5f), Vector2.Zero, cap.Size, new Vector2(0, 0.5f));
            LayOutAfterCap(cap.Size.X);
        }
        bool active = Button.ActivatedShown;
        if (active == _shownActive) return;
        _shownActive = active;
        _watch.SetActive(Button.WatchLabelShown);
        _activated.SetActive(active);
        _keycap.Object.SetActive(Button.Interactable);
        _label.Color = UiImage.Unpack(active ? Theme.Night : Theme.Text);
        _fill.Style = _fill.Style! with
        {
            Fill = active ? Theme.Accent : Theme.NavyPlate,
            OutlineColor = active ? Theme.AccentLight : Theme.Line,
            Glow = active ? Theme.FocusGlow : null,
        };
        _plate.Object.FindChild("Icon")!.GetComponent<UiText>()!.Color = UiImage.Unpack(active ? Theme.Night : Theme.Accent);
        World.Ui.Tweens.Kill(PulseId);
        _root.Transform.LocalScale = Vector3.One;
        if (Button.AttentionPlaying)
            World.Ui.Tweens.Scale(_watch.Transform, 1.2f, 0.6f).SetEase(Theme.Motion).Loop(-1, LoopType.PingPong).SetId(PulseId);
        else _watch.Transform.LocalScale = Vector3.One;
    }
}
