/*
 * Builds a menu tile: a button with an icon, a padlock in the same corner, a title along the
 * bottom and an optional price at the top right. The parts are handed to the skin, which recolours
 * them by state and swaps icon for padlock when the button is locked. Sizes are capped shares of
 * the height, so low tiles keep their proportions.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Menu tiles: a panel with an accent icon at the top left and an italic title at the bottom left.</summary>
public static class Tiles
{
    public static UiButton Tile(UiRect parent, string name, Caption title, string icon, Action? onClick = null, float width = 236, float height = 144, long? price = null)
    {
        var (root, button, skin) = SkinnedControl.Create<UiButton>(parent, name, new Vector2(width, height), WidgetKind.Tile, Theme.PanelRadius);
        if (onClick != null) button.Clicked += onClick;

        // At a height of 144 the share is 43.2, so the cap of 40 applies; at 80 the icon is 24.
        float iconSize = MathF.Min(40, height * 0.3f);
        float top = MathF.Min(16, height * 0.1f);
        var glyph = Parts.Icon(root, "Icon", icon, iconSize, Theme.Accent);
        glyph.Rect.PlaceTopLeft(Theme.PanelPadding - 4, top, iconSize, iconSize);
        skin.HiddenWhenLocked.Add(glyph.Object);
        skin.Accents.Add(glyph);
        var lockIcon = Parts.Icon(root, "Lock", "lock", iconSize * 0.7f, Theme.Gold);
        lockIcon.Rect.PlaceTopLeft(Theme.PanelPadding - 2, top + 2, iconSize * 0.8f, iconSize * 0.8f);
        skin.LockMark = lockIcon.Object;
        lockIcon.Object.SetActive(false);

        var label = Parts.Text(root, "Title", title, Theme.TileTitle, Theme.Text);
        label.Rect.AnchorMin = new Vector2(0, 0);
        label.Rect.AnchorMax = new Vector2(1, 0);
        label.Rect.Pivot = new Vector2(0, 0);
        float titleHeight = MathF.Min(36, height * 0.42f);
        // Relative to the tile's width: 36 less, starting 16 from the left, which leaves 20 free
        // on the right. A 236-wide tile has 200 for its title.
        label.Rect.Size = new Vector2(-2 * Theme.PanelPadding + 4, titleHeight);
        label.Rect.AnchoredPosition = new Vector2(Theme.PanelPadding - 4, MathF.Min(12, height * 0.08f));
        label.Overflow = TextOverflow.Shrink;
        skin.Content.Add(label);

        // Null means no price is built; a price of 0 still gets its counter.
        if (price is { } p)
        {
            var counter = Counters.Coins(root, "Price", p, plate: false);
            counter.Rect!.Place(new Vector2(1, 1), new Vector2(-8, -top + 4), new Vector2(110, iconSize + 8));
            var priceRoot = counter.Rect!.Object;
            priceRoot.SetActive(true);
            // The counter's texts rest in gold and turn to night on the accent, as the skin does
            // for its Golds.
            skin.Golds.AddRange(priceRoot.GetComponentsInChildren<UiText>(true));
        }
        return button;
    }
}
