using Strivo.Engine;

namespace Strivo.Game.Ui.Screens;

/// <summary>The match screens' layout and accent motion, read from content/ui/match.json.</summary>
public sealed class MatchHudLayout
{
    public const string ContentPath = "ui/match.json";

    public float cardWidth = 568;
    public float cardHeight = 452;
    public float cardTop = 116;
    public float lineHeight = 28;
    public float kitPictureHeight = 176;
    /// <summary>How long each of the upcoming panel's accent pops takes.</summary>
    public float accentDuration = 0.32f;
    public float accentScaleFrom = 0.82f;
    public float scoreboardLeft = 48;
    public float scoreboardTop = 28;
    public float radarWidth = 216;
    public float radarHeight = 136;
    public float radarBottom = 28;
    public float matchButtonWidth = 72;
    public float matchButtonHeight = 64;
    public float matchButtonGap = 8;
    /// <summary>The mouse's stick on the left: its size, and its bottom above the scorer's and booking plates.</summary>
    public float stickSize = 136;
    public float stickBottom = 248;
    public float popupWidth = 560;
    /// <summary>The statistics pop-up sits in the lower third, its bottom this far up (clear of the radar).</summary>
    public float popupBottom = 180;
    /// <summary>The pop-up's other place, when the ball is in the lower third: its top this far down, under the top row.</summary>
    public float popupUpperTop = 116;
    /// <summary>The kick-off crests stand in the top row with the live board, in the middle.</summary>
    public float kickOffOverlayTop = 28;
    public float bigBoardWidth = 880;
    /// <summary>How far the big board rises for a kick-off: its card then starts just under the top row, over the
    /// far stand, and the taker, the ball and its prompt have the middle of the picture.</summary>
    public float bigBoardKickOffLift = 120;
    /// <summary>Shirts closer than this (RGB, 0..1 a channel) clash: the away side opens the line-ups in its other kit.</summary>
    public float kitClashDistance = 0.25f;

    public static MatchHudLayout Load() => World.Assets.Exists(ContentPath) ? World.Assets.LoadJson<MatchHudLayout>(ContentPath) : new MatchHudLayout();
}
