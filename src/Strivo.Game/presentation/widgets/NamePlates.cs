using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// The billboards over the footballers, drawn on the interface: a name plate while a footballer's billboard
/// shows his name, an offside flag while it shows offside, each kept over his head as the camera moves.
/// </summary>
public sealed class NamePlates : Component
{
    public const float HeadHeight = 2.15f;

    sealed class Plate
    {
        public required UiRect Root;
        public required UiText Name;
        public required SceneObject Flag;
    }

    public UiRect Layer = null!;
    readonly Dictionary<PlayerUI, Plate> _plates = new();

    public int ShownCount => _plates.Values.Count(p => p.Root.Object.ActiveSelf);

    protected override void OnLateUpdate()
    {
        var cam = Camera.Main;
        var players = MatchManager.AllPlayers;
        var seen = new HashSet<PlayerUI>();
        foreach (var p in players)
        {
            var ui = p.PlayerController.UI;
            if (!Component.Exists(ui)) continue;
            seen.Add(ui);
            bool show = ui.ShowName || ui.ShowOffside;
            var plate = show ? PlateFor(ui) : _plates.GetValueOrDefault(ui);
            if (plate == null) continue;
            var screen = cam != null && show ? cam.WorldToScreen(p.Position + new Vector3(0, HeadHeight, 0)) : new Vector3(0, 0, -1);
            bool visible = show && screen.Z > 0;
            plate.Root.Object.SetActive(visible);
            if (!visible) continue;
            float s = Canvas.ScaleFor(World.Input.Devices.WindowSize);
            plate.Root.AnchoredPosition = new Vector2(screen.X / s, screen.Y / s);
            plate.Name.Literal = ui.PlayerName;
            plate.Name.Object.SetActive(ui.ShowName);
            plate.Flag.SetActive(ui.ShowOffside);
        }
        foreach (var gone in _plates.Keys.Where(k => !seen.Contains(k)).ToList())
        {
            _plates[gone].Root.Object.Destroy();
            _plates.Remove(gone);
        }
    }

    Plate PlateFor(PlayerUI ui)
    {
        if (_plates.TryGetValue(ui, out var plate)) return plate;
        var root = UiRect.Create("Plate", Layer);
        root.Place(Vector2.Zero, Vector2.Zero, new Vector2(150, 26), new Vector2(0.5f, 0));
        var bg = HudParts.Plate(root, "Back", Theme.NavyPlate, radius: 4);
        bg.Rect.Stretch();
        var name = HudParts.Text(bg.Rect, "Name", Theme.Compact, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        name.Rect.Stretch(8, 0, 8, 0);
        var flag = Parts.Icon(root, "Offside", "flag", 22, Theme.Gold);
        flag.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, 4), new Vector2(22, 22), new Vector2(0.5f, 0));
        plate = new Plate { Root = root, Name = name, Flag = flag.Object };
        _plates[ui] = plate;
        return plate;
    }
}
