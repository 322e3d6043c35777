using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// Colours a footballer's radar icon by side once the body knows its player: the user's team in the home colour,
/// everyone else (the other side and the referee) in the away colour, so the radar reads as "us and them".
/// </summary>
public sealed class RadarIconSetter : Component
{
    public RadarIcon? radarIcon;
    // The match screen's own colours: the user's side in the alert pink of the HUD, the rest in its card white.
    public uint homeColor = Theme.Alert, awayColor = Theme.Card;
    public const float RefereeSize = 5;

    protected override void OnCreated() => radarIcon ??= Object.GetComponentInChildren<RadarIcon>(true);

    /// <summary>The body's call when it is given its player.</summary>
    public static void Initialize(PlayerBase player)
    {
        var setter = player.PlayerController.BodyObject.GetComponentInChildren<RadarIconSetter>(true);
        if (!Exists(setter)) return;
        var user = MatchManager.Current?.UserTeam;
        setter!.SetTeam(user != null && player.GameTeam == user);
        // The referee is a smaller dot, so he never hides a footballer he stands beside.
        if (player is Footballers.AbstractReferee && setter.radarIcon != null) setter.radarIcon.Size = RefereeSize;
    }

    public void SetTeam(bool isHomeTeam)
    {
        radarIcon ??= Object.GetComponentInChildren<RadarIcon>(true);
        if (radarIcon == null) return;
        radarIcon.Colour = isHomeTeam ? homeColor : awayColor;
    }

    /// <summary>Gives a body its radar icon and the setter that colours it (the body template's part).</summary>
    public static RadarIconSetter Attach(SceneObject body, float size = 7)
    {
        var icon = new SceneObject("RadarIcon", body.Transform) { Layer = body.Layer }.AddComponent<RadarIcon>();
        icon.Size = size;
        var setter = body.AddComponent<RadarIconSetter>();
        setter.radarIcon = icon;
        return setter;
    }
}
