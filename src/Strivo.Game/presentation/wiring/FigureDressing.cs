using Strivo.Engine.Animation;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Players;
using Strivo.Game.Presentation.Scenes;

namespace Strivo.Game.Presentation.Wiring;

/// <summary>
/// Gives every footballer a body: the match's bodies (through the body template's model seam) and the
/// broadcast's stand-alone figures (walk-in, scorer, champions, card referee) are the same dressed figure, in
/// the match's kit materials, with the shirt number of the squad order.
/// </summary>
public static class FigureDressing
{
    /// <summary>Builds the figure on a body's model and lets the body's graphic dress it when the footballer is set.</summary>
    public static void DressBody(SceneObject model, Animator animator)
    {
        var figure = FootballerFigure.Build(model, animator);
        var graphic = model.GetComponentInParent<PlayerGraphic>();
        if (graphic == null) return;
        graphic.mainRenderer = figure.MainRenderer;
        graphic.hairRenderers = [.. figure.HairRenderers];
        var body = graphic.GetComponent<CodeBasedController>();
        graphic.DressFigure = (number, kit, player, keeper) =>
        {
            var material = kit ?? PlainKit();
            figure.Dress(body?.BasePlayer is AbstractReferee ? FigureDress.ForReferee(material) : FigureDress.Of(player, material, number, keeper));
        };
    }

    /// <summary>Dresses a stand-alone figure in its team's kit (or the referee's), as the footballer it plays.</summary>
    public static void DressFigure(FigureModel model)
    {
        var figure = model.GetComponentInChildren<FootballerFigure>(true);
        var kits = InGameKitMaterial.Current;
        if (figure == null || kits == null) return;
        if (model.Referee)
        {
            figure.Dress(FigureDress.ForReferee(kits.GetMaterial(kits.RefereeMaterial)));
            return;
        }
        if (model.Team is not { } team) return;
        var player = model.Player ?? (team.Players.Length > 0 ? team.Players[^1] : new PlayerEntry());
        int index = Array.IndexOf(team.Players, player);
        bool keeper = index == 0;
        var kit = keeper ? team.gkKitRefereence : model.HomeKit ? team.homeKitRefereence : team.awayKitRefereence;
        figure.Dress(FigureDress.Of(player, kits.GetMaterial(kit), index < 0 ? 0 : index + 1, keeper));
    }

    static Material PlainKit() => InGameKitMaterial.Current?.Material.Copy() ?? new Material("kit");
}
