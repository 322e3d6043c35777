/*
 * Builds the coin and energy counters. Both go through Make and differ only in icon and colours;
 * the caller keeps the returned Counter and calls its Set whenever the amount changes.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

public static class Counters
{
    public static Counter Coins(UiRect parent, string name, long amount, bool plate = true) =>
        Make(parent, name, amount, "monetization_on", Theme.Gold, Theme.Gold, plate);

    public static Counter Energy(UiRect parent, string name, long amount, bool plate = true) =>
        Make(parent, name, amount, "bolt", Theme.Accent, Theme.Text, plate);

    static Counter Make(UiRect parent, string name, long amount, string icon, uint iconColor, uint numberColor, bool plate)
    {
        var root = UiRect.Create(name, parent);
        root.Size = new Vector2(144, 40);
        // Without a plate only the icon and number show, but the root keeps its 144 by 40 size, so
        // layouts around it don't shift.
        if (plate)
        {
            var bg = root.Object.AddComponent<UiImage>();
            bg.Style = new ShapeStyle { Fill = Theme.NavyPlate, OutlineWidth = 1, OutlineColor = Theme.Line, Radius = Theme.ButtonRadius, Slant = Theme.Slant };
            bg.RaycastTarget = false;
        }
        var row = Parts.CenteredRow(root, "Content", 8, 12);
        Parts.Icon(row, "Icon", icon, 26, iconColor);
        var number = Parts.Text(row, "Amount", Caption.Literal(""), Theme.Coins, numberColor, TextAlign.Start, TextOverflow.None);
        var counter = root.Object.AddComponent<Counter>();
        // Number must be assigned before Set, which writes the formatted amount into it and
        // replaces the empty caption.
        counter.Number = number;
        counter.Set(amount);
        return counter;
    }
}
