/*
 * Holds the constants and shared style objects that the widgets take their look from. Colours are
 * packed as 0xRRGGBBAA, so the last byte is the opacity. Numbers and colours are compile-time
 * constants, which lets them serve as default parameter values, while text styles, shadows and
 * rings are objects created once and varied by callers through "with" copies.
 */
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// The one look of the game: a night-time sports broadcast. Colours (RGBA), type, spacing, shapes and motion
/// from the look board; every widget reads them from here, so a change here changes every screen.
/// Sizes are reference pixels on the 1280 x 720 canvas; times are seconds.
/// </summary>
public static class Theme
{
    // Colour tokens.
    public const uint Night = 0x050A18FF;
    public const uint Navy = 0x0A1430FF;
    /// <summary>
    /// Navy with opacity D9, which is 217 / 255 or about 85 %.
    /// </summary>
    public const uint NavyPlate = 0x0A1430D9;
    /// <summary>
    /// PanelTop and PanelBottom are the two ends of a resting tile's gradient.
    /// </summary>
    public const uint PanelTop = 0x16275AFF;
    public const uint PanelBottom = 0x0E1A3EFF;
    public const uint Raised = 0x1C2F63FF;
    public const uint Line = 0x30467FFF;
    public const uint Text = 0xF4F7FFFF;
    public const uint Muted = 0xA6B5DAFF;
    public const uint Disabled = 0x66759EFF;
    public const uint Accent = 0x1FE5FFFF;
    /// <summary>
    /// A selected control runs from AccentLight to Accent; a pressed one is flat AccentPressed.
    /// </summary>
    public const uint AccentLight = 0x8CF3FFFF;
    public const uint AccentPressed = 0x0FA9C7FF;
    public const uint Haze = 0x2C6BFFFF;
    public const uint Gold = 0xFFC53DFF;
    public const uint Alert = 0xFF5C72FF;
    public const uint Card = 0xF2F5FCFF;
    public const uint CardAlt = 0xDFE6F4FF;
    public const uint CardOwn = 0xB5F4FFFF;
    public const uint Ink = 0x000000FF;
    public const uint PrimaryRest = 0x122048FF;
    public const uint White = 0xFFFFFFFF;
    /// <summary>Dialogs dim the screen with night at 70 %.</summary>
    public const uint Dim = 0x050A18B3;

    // Faces (content/fonts/fonts.json).
    public const string CondensedItalic = "condensed-extrabold-italic";
    public const string CondensedExtraBold = "condensed-extrabold";
    public const string CondensedBold = "condensed-bold";
    public const string Body = "body-medium";
    public const string BodySemiBold = "body-semibold";
    public const string Icons = "icons";

    // Type scale.
    public static readonly TextStyle Hero = new(CondensedItalic, 56) { Caps = true, LineHeight = 0.95f };
    public static readonly TextStyle Title = new(CondensedItalic, 40) { Caps = true, LineHeight = 1f };
    public static readonly TextStyle TileTitle = new(CondensedItalic, 28) { Caps = true, LineHeight = 1f };
    public static readonly TextStyle Score = new(CondensedExtraBold, 80) { Caps = true };
    public static readonly TextStyle HudScore = new(CondensedExtraBold, 40) { Caps = true };
    public static readonly TextStyle ButtonText = new(CondensedBold, 28) { Caps = true };
    public static readonly TextStyle Statistic = new(CondensedBold, 28) { Caps = true };
    public static readonly TextStyle Coins = new(CondensedBold, 24) { Caps = true };
    public static readonly TextStyle Control = new(CondensedBold, 20) { Caps = true };
    public static readonly TextStyle Compact = new(CondensedBold, 16) { Caps = true };
    public static readonly TextStyle BodyText = new(Body, 16);
    public static readonly TextStyle Label = new(BodySemiBold, 14) { Caps = true, Tracking = 0.1f };
    public static readonly TextStyle Keycap = new(BodySemiBold, 14);
    /// <summary>
    /// Builds a new style on each call because the size varies; the line height of 1 stays the
    /// same.
    /// </summary>
    public static TextStyle Icon(float size) => new(Icons, size) { LineHeight = 1f };

    // Spacing.
    public const float Grid = 8, HalfStep = 4;
    public const float SideMargin = 48, Gutter = 16, PanelPadding = 20;
    /// <summary>
    /// Positions down the 720-high canvas: 496 lie between the header and the action row, and 48
    /// are left from FooterTop to the bottom edge.
    /// </summary>
    public const float HeaderBottom = 104, ActionRowTop = 600, FooterTop = 672;
    public const float ButtonHeight = 48, CompactHeight = 36, SelectorHeight = 40;
    public const float RowHeight = 42, RowGap = 2, BarHeight = 8, KeycapHeight = 24;

    // Shape.
    public const float PanelRadius = 12, FieldRadius = 8, ButtonRadius = 4;
    /// <summary>
    /// In degrees. Tabs.Strip has the tangent of this angle written out as 0.2126, so a new slant
    /// needs a new factor there.
    /// </summary>
    public const float Slant = 12;
    /// <summary>
    /// Opacity 66 is 102 / 255, or 40 %; toasts replace the colour with a fainter 40, about 25 %.
    /// </summary>
    public static readonly ShapeShadow Shadow = new(0x00000066, 8, 24);
    /// <summary>
    /// Repeats the accent's red, green and blue at about half opacity, so it has to be edited
    /// together with Accent.
    /// </summary>
    public static readonly ShapeShadow FocusGlow = new(0x1FE5FF80, 0, 24);
    public static readonly ShapeRing FocusRing = new(White, 3, Night, 3);
    /// <summary>
    /// Thinner than FocusRing, so a press looks tighter; a field being edited borrows it with the
    /// accent as its colour.
    /// </summary>
    public static readonly ShapeRing PressedRing = new(White, 2, Night, 1);

    // Motion, seconds.
    public const float Press = 0.06f, Focus = 0.12f, SelectorChange = 0.16f, DialogIn = 0.18f;
    public const float ScreenIn = 0.24f, ScreenOut = 0.16f, ScreenSlide = 24, TileStagger = 0.04f, Bars = 0.5f;
    /// <summary>
    /// A toast that is not told to stay lives for the sum of these: 0.2 + 2.5 + 0.2 = 2.9 seconds.
    /// </summary>
    public const float ToastIn = 0.2f, ToastHold = 2.5f, ToastOut = 0.2f;
    /// <summary>
    /// A 236-wide tile shrinks to about 229 while pressed.
    /// </summary>
    public const float PressedScale = 0.97f;
    public const Ease Motion = Ease.CubicOut;
}
