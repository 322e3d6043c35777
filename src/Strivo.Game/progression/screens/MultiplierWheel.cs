using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The reward multiplier wheel, drawn as wedges of 2×, 3× and 5× round a hub that shows the multiplier under
/// the pointer and the coins it would pay. The pointer loops round the rim with the wheel's logic; each new
/// sector pops its label. Modal: the only ways out are taking the coins or watching the ad.
/// </summary>
public sealed class MultiplierWheel : Component
{
    const float Diameter = 300;
    public const string ShownMark = "reward wheel shown";

    public Dialog Modal { get; private set; } = null!;
    public DoubleRewardManager Wheel { get; private set; } = null!;
    readonly List<UiText> _labels = new();
    UiRect _pointer = null!;
    UiText _multiplier = null!;
    int _shownSector = -1;

    public static MultiplierWheel Build(UiRect layer, int order = 90)
    {
        var m = Dialog.Create(layer, "MultiplierWheel", new Vector2(560, 520), order);
        m.MustBeAnswered();
        // A mark a scripted run of the real window can wait for (see the desktop's input scripts).
        m.Opened += () => Engine.Diagnostics.BootTimeline.Mark(ShownMark);
        var view = m.Object.AddComponent<MultiplierWheel>();
        view.Modal = m;
        // Added while hidden: its first start (the skip button's delay) comes with the first opening.
        view.Wheel = m.Object.AddComponent<DoubleRewardManager>();
        m.Title(Caption.Key(EconomyOverlay.Table, "multiply_title"));
        var disc = UiRect.Create("Wheel", m.Card);
        disc.Place(new Vector2(0.5f, 1), new Vector2(0, -76), new Vector2(Diameter, Diameter), new Vector2(0.5f, 1));
        view.Draw(disc);

        var plain = m.Line("Plain", Caption.Literal(""), 396, 24, Theme.BodyText, Theme.Muted);
        SlotView.Bind(view.Wheel.normalReward, plain, c => World.Localization.Get(EconomyOverlay.Table, "or_take", c));
        var buttons = m.ButtonRow(("Skip", Caption.Key(EconomyOverlay.Table, "take"), view.Wheel.Onskipped, false),
            ("WatchMultiply", Caption.Key(EconomyOverlay.Table, "watch_multiply"), view.Wheel.OnRewardAdBtnClick, true));
        view.Wheel.skipbtn = buttons[0].Object;
        m.InitialFocus = buttons[1];
        return view;
    }

    static uint ColourOf(int multiplier) => multiplier switch { 5 => Theme.Gold, 3 => Theme.AccentPressed, _ => Theme.Haze };

    void Draw(UiRect disc)
    {
        var sectors = (MatchRewardsTable.Current ?? new MatchRewardsTable()).wheelSectors;
        int n = sectors.Length;
        float r = Diameter / 2;
        var rim = Parts.Shape(disc, "Rim", new ShapeStyle { Fill = Theme.Night, Radius = r + 10, Shadow = Theme.Shadow, Ring = new ShapeRing(Theme.Line, 2, Theme.Night, 0) });
        rim.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Diameter + 20, Diameter + 20));
        // Wedge i spans [i/n, (i+1)/n] of a turn from the top, clockwise: discs filled to (i+1)/n, largest under.
        for (int k = n - 1; k >= 0; k--)
        {
            var wedge = Parts.Shape(disc, "Sector" + k, new ShapeStyle { Fill = ColourOf(sectors[k]), FillBottom = Shade(ColourOf(sectors[k])), Radius = r });
            wedge.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Diameter, Diameter));
            // The last wedge is the whole disc under the others (a full turn of arc draws nothing).
            wedge.Fill = k == n - 1 ? FillMethod.None : FillMethod.Radial;
            wedge.FillAmount = (k + 1) / (float)n;
        }
        for (int k = 0; k < n; k++)
        {
            float a = (k + 0.5f) / n * MathF.Tau;
            var label = Parts.Text(disc, "Label" + k, Caption.Literal(sectors[k].ToString(CultureInfo.InvariantCulture) + "x"), Theme.Statistic, sectors[k] == 5 ? Theme.Night : Theme.Text, TextAlign.Center, TextOverflow.None);
            label.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(MathF.Sin(a), MathF.Cos(a)) * r * 0.72f, new Vector2(56, 36));
            _labels.Add(label);
        }
        var hub = Parts.Shape(disc, "Hub", new ShapeStyle { Fill = Theme.PanelTop, FillBottom = Theme.Night, Radius = 70, OutlineWidth = 2, OutlineColor = Theme.Accent });
        hub.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 140));
        _multiplier = Parts.Text(hub.Rect, "Multiplier", Caption.Literal("2x"), Theme.Score with { Size = 52 }, Theme.Accent, TextAlign.Center, TextOverflow.None);
        _multiplier.Rect.PlaceTopLeft(0, 16, 140, 60);
        var coins = Parts.Text(hub.Rect, "Reward", Caption.Literal(""), Theme.Coins, Theme.Gold, TextAlign.Center, TextOverflow.Shrink);
        coins.Rect.PlaceTopLeft(10, 80, 120, 30);
        SlotView.Bind(Wheel.rewardText, coins);
        var pointer = Parts.Shape(disc, "Pointer", new ShapeStyle { Fill = Theme.White, Radius = 11, Ring = new ShapeRing(Theme.Accent, 3, Theme.Night, 2), Glow = Theme.FocusGlow });
        pointer.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, r), new Vector2(22, 22));
        _pointer = pointer.Rect;
    }

    static uint Shade(uint rgba)
    {
        uint r = (rgba >> 24 & 255) * 3 / 4, g = (rgba >> 16 & 255) * 3 / 4, b = (rgba >> 8 & 255) * 3 / 4;
        return r << 24 | g << 16 | b << 8 | (rgba & 255);
    }

    protected override void OnLateUpdate()
    {
        float turn = Wheel.PointerTurn;
        float a = turn * MathF.Tau;
        _pointer.AnchoredPosition = new Vector2(MathF.Sin(a), MathF.Cos(a)) * (Diameter / 2 + 2);
        int sector = Math.Clamp((int)(turn * _labels.Count), 0, _labels.Count - 1);
        string shown = Wheel.rewardmultiplier.ToString(CultureInfo.InvariantCulture) + "x";
        if (_multiplier.Literal != shown) _multiplier.Literal = shown;
        if (sector == _shownSector || Wheel.stop) return;
        if (_shownSector >= 0) _labels[_shownSector].Transform.LocalScale = Vector3.One;
        _shownSector = sector;
        var t = _labels[sector].Transform;
        World.Ui.Tweens.KillTarget(t);
        t.LocalScale = new Vector3(1.35f, 1.35f, 1);
        World.Ui.Tweens.Scale(t, 1, 0.14f).SetEase(Theme.Motion);
    }
}
