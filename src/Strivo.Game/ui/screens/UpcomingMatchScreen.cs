/*
 * Builds the upcoming-match panel entirely in code. Build makes the shell, backdrop and frame,
 * calls Card once per side, then adds the "VS" plate and the accent animations. Card lays out one
 * team's crest, rating, kit and line-up and calls KitPicture for the shirt. What later changes is
 * stored on the panel and its TeamVisual components, indexed by side, so the rest of the game can
 * fill it. SquadLine makes the row template that each card refers to by name.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Tables;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Graphics;
using Strivo.Game.Ui.KitRenderer;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.MatchThemes.TeamPresentation;
using Strivo.Game.Ui.Utilities;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.Screens;

/// <summary>Builds the upcoming-match panel: two team cards either side of "VS", and the start button.</summary>
public static class UpcomingMatchScreen
{
    public const string Table = "Match";
    /// <summary>
    /// Shared by the reference set in Card and the template made by SquadLine, so the two names
    /// can't drift apart.
    /// </summary>
    public const string SquadLineTemplate = "ui/SquadLine";
    public const byte SnapLayerNumber = 2;

    public static UpcomingMatchPanel Build(UiRect parent, MatchHudLayout layout)
    {
        var (panel, group) = HudParts.Shell<UpcomingMatchPanel>(parent, "UpcomingMatch");
        // It takes pointer hits, so clicks between the controls stop at this panel.
        var backdrop = Parts.Shape(group, "Backdrop", new ShapeStyle { Fill = 0x0A1430FF, FillBottom = Theme.Night }, raycast: true);
        backdrop.Rect.Stretch();
        var frame = ScreenFrame.Create(group, "Frame", Caption.Key(Table, "UPCOMING_MATCH"), Caption.Key(Table, "MATCH_PREVIEW"));
        frame.BackPressed += panel.BackToMenu;
        var stage = HudParts.Stage(frame.Root);
        var start = frame.SetPrimary(Caption.Key(Table, "START"), panel.StartMatch, "play_arrow", 250);
        var startElement = start.Object.AddComponent<InteractiveUIElement>();
        panel.startButton = start.Object;

        // Holds functions, not running tweens: nothing moves until the panel's Animations are
        // invoked. The order is home crest, away crest, "VS", start button.
        var accents = new List<Func<Tween>>();
        // Side 0 is the player's home team on the left and 1 the away team on the right. The same
        // index is used for the panel's teams and kits and for SwitchKit.
        for (int side = 0; side < 2; side++)
        {
            var card = Card(stage, panel, side, layout);
            panel.teams[side] = card;
            accents.Add(Pop(card.logoImage!.Transform, layout));
        }
        // After the cards, so it is drawn over their inner edges.
        var vs = HudParts.Plate(stage, "Vs", Theme.Card, radius: 4);
        // Anchored to the stage's top centre with its pivot in the middle, so the plate's centre
        // sits 150 below the cards' top edge and moves with cardTop.
        vs.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -(layout.cardTop + 150)), new Vector2(64, 44), new Vector2(0.5f, 0.5f));
        var vsText = Parts.Text(vs.Rect, "Label", Caption.Key(Table, "VS"), Theme.TileTitle, Theme.Ink, TextAlign.Center);
        vsText.Rect.Stretch();
        accents.Add(Pop(vs.Transform, layout));
        accents.Add(Pop(start.Transform, layout));
        panel.Animations = accents.ToArray();

        var snap = panel.Object.AddComponent<SnapLayer>();
        snap.targetPanel = panel;
        snap.layer = SnapLayerNumber;
        snap.SetSnapTarget(start.Object);
        _ = startElement;
        return panel;
    }

    /// <summary>A short scale punch that leaves the object at its resting size.</summary>
    static Func<Tween> Pop(Engine.Scenes.Transform t, MatchHudLayout layout) => () =>
        World.Ui.Tweens.Value(layout.accentScaleFrom, 1, layout.accentDuration, v => t.LocalScale = new Vector3(v, v, 1), t).SetEase(Ease.BackOut);

    static TeamVisual Card(UiRect stage, UpcomingMatchPanel panel, int side, MatchHudLayout l)
    {
        // The away card is measured back from the right edge of the 1280-wide layout, so both
        // cards keep the same side margin. With a margin of 40 and a card 500 wide, x would be
        // 1280 - 40 - 500 = 740.
        float x = side == 0 ? Theme.SideMargin : 1280 - Theme.SideMargin - l.cardWidth;
        var bg = Panels.Panel(stage, side == 0 ? "HomeCard" : "AwayCard", new Vector2(l.cardWidth, l.cardHeight));
        bg.Rect.PlaceTopLeft(x, l.cardTop, l.cardWidth, l.cardHeight);
        var card = bg.Rect;
        var visual = card.Object.AddComponent<TeamVisual>();

        // The left column runs from 20 to 228; everything but the line-up is placed inside it.
        const float colX = 20, colW = 208;
        var sideLabel = Panels.SectionLabel(card, "Side", Caption.Key(Table, side == 0 ? "HOME_YOU" : "AWAY"), colW);
        sideLabel.Rect.PlaceTopLeft(colX, 16, colW, 20);
        sideLabel.Align = TextAlign.Center;
        visual.logoImage = HudParts.Crest(card, "Crest", 88);
        // Centres the crest in the column: 20 + (208 - 88) / 2 = 80.
        visual.logoImage.Rect.PlaceTopLeft(colX + (colW - 88) / 2, 42, 88, 88);
        visual.nameText = HudParts.Text(card, "Name", Theme.TileTitle, Theme.Text);
        visual.nameText.Rect.PlaceTopLeft(colX, 136, colW, 34);

        var overallLabel = Panels.SectionLabel(card, "OverallLabel", Caption.Key(Table, "OVERALL"), 120);
        overallLabel.Rect.PlaceTopLeft(colX, 186, 120, 20);
        visual.overallText = HudParts.Text(card, "Overall", Theme.Title with { Size = 36 }, Theme.Text, TextAlign.End);
        // Right-aligned to the column's end: it starts at 20 + 208 - 80 = 148, which leaves 8
        // after the label ending at 140.
        visual.overallText.Rect.PlaceTopLeft(colX + colW - 80, 174, 80, 40);
        var bar = ProgressBar.Create(card, "OverallBar", 0, colW);
        bar.GetComponent<UiRect>()!.PlaceTopLeft(colX, 218, colW, Theme.BarHeight);
        var filler = bar.Fill.Object.AddComponent<ImageFiller>();
        filler.fillerImage = bar.Fill;
        // The reciprocal, so a larger Theme.Bars makes the bar fill more slowly.
        filler.fillSpeed = 1 / Theme.Bars;
        visual.overallFiller = filler;

        // The picture ends at 202 + kitPictureHeight. Keep that above the kit button's top,
        // cardHeight - 20 - CompactHeight, or the two overlap.
        visual.KitSolver = KitPicture(card, colX, 238, colW, l.kitPictureHeight - 36);
        var kitButton = Buttons.Secondary(card, "KitButton", Caption.Key(Table, "HOME_KIT"), null, null, colW, Theme.CompactHeight);
        kitButton.Rect!.PlaceTopLeft(colX, l.cardHeight - 20 - Theme.CompactHeight, colW, Theme.CompactHeight);
        kitButton.Object.AddComponent<InteractiveUIElement>();
        // Captures this method's own parameter, so each button keeps its side; the caller's loop
        // variable would be 2 by the time of a click.
        kitButton.Clicked += () => panel.SwitchKit(side);
        // Relies on Buttons naming its text object "Label"; renaming it there breaks this lookup.
        var kitLabel = kitButton.Object.FindChild("Label")!.GetComponent<UiText>()!;
        panel.KitsUpdated += () => kitLabel.SetLocalized(Table, panel.kits[side] ? "HOME_KIT" : "AWAY_KIT");

        // The line-up takes what the left column leaves: it starts at 20 + 208 + 20 = 248 and is
        // cardWidth - 268 wide, so a card must be wider than 268.
        float lx = colX + colW + 20, lw = l.cardWidth - lx - 20;
        var lineupLabel = Panels.SectionLabel(card, "LineupLabel", Caption.Key(Table, "LINE_UP"), lw);
        lineupLabel.Rect.PlaceTopLeft(lx, 16, lw, 20);
        var holder = UiRect.Create("Lines", card);
        holder.PlaceTopLeft(lx, 42, lw, l.cardHeight - 58);
        var lines = holder.Object.AddComponent<LinearLayout>();
        lines.Vertical = true;
        lines.Spacing = 2;
        lines.Alignment = new Vector2(0, 1);
        var squad = card.Object.AddComponent<TeamSquadPresentation>();
        squad.squadPlayer = new AssetReference<Engine.Scenes.ObjectTemplate>(SquadLineTemplate);
        squad.holder = holder.Transform;
        visual.squadPresentation = squad;
        return visual;
    }

    /// <summary>A shirt and shorts cut from the kit texture: body, two sleeves, shorts.</summary>
    static KitSolver KitPicture(UiRect card, float x, float y, float w, float h)
    {
        var area = UiRect.Create("Kit", card);
        area.PlaceTopLeft(x, y, w, h);
        var solver = area.Object.AddComponent<KitSolver>();
        var m = UILargeKitMaterial.Current ?? new UILargeKitMaterial();
        // All sizes follow from the height. At h = 200 the body is 124 by 132, a sleeve about 42
        // by 55 and the shorts 64 high. Sleeves included, the shirt is about 1.04 * h - 4 wide, so
        // above roughly h = 203 it outgrows the 208 column.
        float bodyW = h * 0.62f, bodyH = h * 0.66f, sleeveW = bodyW * 0.34f, sleeveH = bodyH * 0.42f, shortsH = h - bodyH - 4;
        float cx = w / 2;
        UiImage Piece(string name, float px, float py, float pw, float ph, float[] region)
        {
            var r = UiRect.Create(name, area);
            r.PlaceTopLeft(px, py, pw, ph);
            var img = r.Object.AddComponent<UiImage>();
            img.RaycastTarget = false;
            img.Uv = UILargeKitMaterial.Region(region);
            return img;
        }
        // Sleeves come before the body, so it is drawn over the 2 units by which each tucks under
        // it. The shorts sit 4 below the body and 4 in from each side.
        solver.kitImages =
        [
            Piece("SleeveLeft", cx - bodyW / 2 - sleeveW + 2, 4, sleeveW, sleeveH, m.sleeve),
            Piece("SleeveRight", cx + bodyW / 2 - 2, 4, sleeveW, sleeveH, m.sleeve),
            Piece("Body", cx - bodyW / 2, 0, bodyW, bodyH, m.body),
            Piece("Shorts", cx - bodyW / 2 + 4, bodyH + 4, bodyW - 8, shortsH, m.shorts),
        ];
        var collar = Parts.Shape(area, "Collar", new ShapeStyle { Fill = 0x00000040, Radius = 6 });
        collar.Rect.PlaceTopLeft(cx - 12, 0, 24, 8);
        return solver;
    }

    /// <summary>The line template: position badge, name, and the rating on a chip tinted by rating.</summary>
    public static Engine.Scenes.ObjectTemplate SquadLine(MatchHudLayout l) => new(SquadLineTemplate, parent =>
    {
        var root = UiRect.Create("SquadLine", parent!.Object);
        root.Size = new Vector2(300, l.lineHeight);
        var bg = root.Object.AddComponent<UiImage>();
        bg.Style = new ShapeStyle { Fill = 0x1C2F6399, Radius = 2 };
        bg.RaycastTarget = false;
        var line = root.Object.AddComponent<TeamPresentationSquadPlayer>();
        var badge = HudParts.Plate(root, "Position", Theme.Night, 0, 3, Theme.Line);
        badge.Rect.Place(new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(44, l.lineHeight - 6), new Vector2(0, 0.5f));
        var pos = badge.Object.AddComponent<SquadPosition>();
        pos.positionText = HudParts.Text(badge.Rect, "Text", Theme.Label with { Tracking = 0.04f }, Theme.Accent);
        pos.positionText.Rect.Stretch();
        line.squadPosition = pos;
        line.nameText = HudParts.Text(root, "Name", Theme.Control, Theme.Text, TextAlign.Start, TextOverflow.Ellipsis);
        line.nameText.Rect.AnchorMin = new Vector2(0, 0);
        line.nameText.Rect.AnchorMax = new Vector2(1, 1);
        line.nameText.Rect.Pivot = new Vector2(0, 0.5f);
        // With the anchors stretched, Size is added to the row's own size: 56 is kept free for the
        // badge on the left and 52 for the chip on the right. A 300-wide row leaves the name 192.
        line.nameText.Rect.Size = new Vector2(-56 - 52, 0);
        line.nameText.Rect.AnchoredPosition = new Vector2(56, 0);
        var chip = Parts.Shape(root, "RatingChip", new ShapeStyle { Fill = Theme.White, Radius = 3, OutlineColor = Theme.Night, OutlineWidth = 1 });
        chip.Rect.Place(new Vector2(1, 0.5f), new Vector2(-4, 0), new Vector2(40, l.lineHeight - 6), new Vector2(1, 0.5f));
        line.overallOutlines = [chip];
        line.overallColorGradient = RatingColour;
        line.overallText = HudParts.Text(chip.Rect, "Rating", Theme.Control with { Face = Theme.CondensedExtraBold }, Theme.Ink);
        line.overallText.Rect.Stretch();
        // Returned inactive, so a line stays hidden until something activates it.
        root.Object.SetActive(false);
        return root.Object;
    });

    /// <summary>Rating chips run from muted blue through the accent to gold for the best.</summary>
    static Vector4 RatingColour(float r)
    {
        var low = UiImage.Unpack(0xA6B5DAFF);
        var mid = UiImage.Unpack(Theme.AccentLight);
        var high = UiImage.Unpack(Theme.Gold);
        // Expects a rating as a fraction, not out of 100. Up to 0.55 is plain low, 0.75 is mid and
        // 0.85 or more is high; 0.65 is halfway from low to mid, 0.80 halfway from mid to high.
        // Both branches give mid at 0.75, so the colour doesn't jump there.
        return r < 0.75f ? Vector4.Lerp(low, mid, Math.Clamp((r - 0.55f) / 0.2f, 0, 1)) : Vector4.Lerp(mid, high, Math.Clamp((r - 0.75f) / 0.1f, 0, 1));
    }
}
