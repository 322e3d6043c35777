using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// The billboards over the footballers, drawn on the interface: a name plate while a footballer's billboard
/// shows his name, an offside flag while it shows offside, each kept over his head as the camera moves, and
/// none over another (see <see cref="PlateSpread"/>).
/// </summary>
public sealed class NamePlates : Component
{
    public const float HeadHeight = 2.15f;

    sealed class Plate
    {
        public required UiRect Root;
        public required UiText Name;
        public required SceneObject Back;
        public required UiRect Flag;
        public bool? FlagOnName;
    }

    public UiRect Layer = null!;
    readonly Dictionary<PlayerUI, Plate> _plates = new();

    public int ShownCount => _plates.Values.Count(p => p.Root.Object.ActiveSelf);

    static readonly Vector2 PlateSize = new(150, 26);
    readonly List<(Plate Plate, Vector2 At, float Rank)> _wanted = new();
    readonly List<Vector2> _corners = new();
    readonly HashSet<PlayerUI> _seen = new();

    protected override void OnLateUpdate()
    {
        var cam = Camera.Main;
        var players = MatchManager.AllPlayers;
        var ball = MatchManager.Current?.ball;
        float s = Canvas.ScaleFor(World.Input.Devices.WindowSize);
        var tag = ControlledTag.Box(s);
        _seen.Clear();
        _wanted.Clear();
        foreach (var p in players)
        {
            var ui = p.PlayerController.UI;
            if (!Component.Exists(ui)) continue;
            _seen.Add(ui);
            // During the intro and the card the cameras are on their own subjects: no labels over the footballers.
            bool show = (ui.ShowName || ui.ShowOffside) && !CutSceneOnAir;
            var plate = show ? PlateFor(ui) : _plates.GetValueOrDefault(ui);
            if (plate == null) continue;
            var screen = cam != null && show ? cam.WorldToScreen(p.Position + new Vector3(0, HeadHeight, 0)) : new Vector3(0, 0, -1);
            if (!show || screen.Z <= 0)
            {
                plate.Root.Object.SetActive(false);
                continue;
            }
            plate.Name.Literal = ui.PlayerName;
            // An offside flag alone stands on its own, not on an empty plate.
            plate.Back.SetActive(ui.ShowName);
            plate.Flag.Object.SetActive(ui.ShowOffside);
            if (ui.ShowOffside) SeatFlag(plate, ui.ShowName);
            // An offside flag matters most, then the footballers nearest the ball.
            float rank = (ui.ShowOffside ? 0 : 1000) + (ball != null ? Vector3.Distance(p.Position, ball.Transform.Position) : 0);
            var at = new Vector2(screen.X / s, screen.Y / s);
            // The controlled footballer's own plate stands on his tag rather than under it.
            if (tag is { } t && IsControlled(p)) at.Y = MathF.Max(at.Y, t.At.Y + t.Size.Y + PlateSpread.Gap);
            _wanted.Add((plate, at, rank));
        }
        _keepClear.Clear();
        if (tag is { } box) _keepClear.Add(box);
        if (BoardBox() is { } board) _keepClear.Add(board);
        if (RestartPrompt.Box is { } prompt) _keepClear.Add(prompt);
        if (PopupPlacement.Box is { } popup) _keepClear.Add(popup);
        Spread();
        foreach (var gone in _plates.Keys.Where(k => !_seen.Contains(k)).ToList())
        {
            _plates[gone].Root.Object.Destroy();
            _plates.Remove(gone);
        }
        // Held past the frame, the set would keep the last match's footballers alive after it ends.
        _seen.Clear();
    }

    /// <summary>The intro's and the card's cut scenes show their own subjects: no labels over the rest meanwhile.</summary>
    static bool CutSceneOnAir => Component.Exists(Zelt_StartAnimation.Current) || FakeRefereeYellowCard.OnAir;

    static bool IsControlled(PlayerBase p) =>
        Zelt_PlayerMarker.instance?.Target is { } t && Vector2.Distance(new Vector2(t.X, t.Z), new Vector2(p.Position.X, p.Position.Z)) < 0.05f;

    /// <summary>The live scoreboard while it shows: drawn over the plates, it would hide those under it.</summary>
    (Vector2 At, Vector2 Size)? BoardBox()
    {
        if (!Component.Exists(_board)) _board = World.FindObjectOfType<LiveScoreboardPanel>();
        if (_board?.boardRect is not { } rect || !rect.Object.ActiveInHierarchy) return null;
        var r = rect.DrawnRect;
        return (new Vector2(r.X, r.Y), new Vector2(r.Width, r.Height));
    }

    LiveScoreboardPanel? _board;
    readonly List<(Vector2 At, Vector2 Size)> _keepClear = new();

    /// <summary>Shows each wanted plate where it covers neither a more important one nor what must stay clear.</summary>
    void Spread()
    {
        _wanted.SortStable((a, b) => a.Rank.CompareTo(b.Rank));
        _corners.Clear();
        foreach (var w in _wanted) _corners.Add(w.At - new Vector2(PlateSize.X / 2, 0));
        var window = World.Input.Devices.WindowSize;
        var placed = PlateSpread.Place(_corners, PlateSize, _keepClear, window / Canvas.ScaleFor(window));
        for (int i = 0; i < _wanted.Count; i++)
        {
            var root = _wanted[i].Plate.Root;
            root.Object.SetActive(placed[i] != null);
            if (placed[i] is { } at) root.AnchoredPosition = at + new Vector2(PlateSize.X / 2, 0);
        }
    }

    /// <summary>
    /// The flag stands on the name plate, or, with no name shown, where the plate would stand: just over his head,
    /// not floating a plate's height above it.
    /// </summary>
    static void SeatFlag(Plate plate, bool onName)
    {
        if (plate.FlagOnName == onName) return;
        plate.FlagOnName = onName;
        plate.Flag.Place(new Vector2(0.5f, onName ? 1 : 0), new Vector2(0, onName ? FlagGap : 0), new Vector2(FlagSize, FlagSize), new Vector2(0.5f, 0));
    }

    const float FlagSize = 22, FlagGap = 4;

    Plate PlateFor(PlayerUI ui)
    {
        if (_plates.TryGetValue(ui, out var plate)) return plate;
        var root = UiRect.Create("Plate", Layer);
        root.Place(Vector2.Zero, Vector2.Zero, PlateSize, new Vector2(0.5f, 0));
        var bg = HudParts.Plate(root, "Back", Theme.NavyPlate, radius: 4);
        bg.Rect.Stretch();
        var name = HudParts.Text(bg.Rect, "Name", Theme.Compact, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        name.Rect.Stretch(8, 0, 8, 0);
        var flag = Parts.Icon(root, "Offside", "flag", FlagSize, Theme.Gold);
        plate = new Plate { Root = root, Name = name, Back = bg.Object, Flag = flag.Rect };
        _plates[ui] = plate;
        return plate;
    }
}
