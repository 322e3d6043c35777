/*
 * Checks how the intro's walk-in figures are dressed and which way its last shot sees them. The
 * first test installs the static dressing hooks, creates bare figures, has EntryManager.DressSide
 * dress them from a database team and reads the result back from each FootballerFigure. The second
 * builds the whole intro set and compares directions between its last camera and the standing
 * teams, without stepping the world. Both end by requiring an empty error list from the
 * PresentationWorld.
 */
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Players;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Presentation.Wiring;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Scenes;

/// <summary>
/// The walk-in shows a side's eleven as themselves: every figure once wore the squad's last man, so the line-up
/// at the intro's close-ups was eleven twins of one skin and one haircut.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class WalkInDressTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachLineUpPlaceWearsItsOwnFootballerOnTheWalkerAndItsTwin()
    {
        // Both hooks are static and are set before any figure is created, so creation and dressing
        // alike find them in place.
        PlayerControllerPrefab.DressModel = FigureDressing.DressBody;
        FigureModel.Dresser = FigureDressing.DressFigure;
        var team = DatabaseService.LoadTeams()[0];
        // Eleven places with two figures each, a walker and his twin, make 22.
        var figures = Enumerable.Range(0, 22).Select(i => FigureModel.Create("Walk" + i, null)).ToArray();

        EntryManager.DressSide(figures, team, homeKit: true);

        for (int place = 0; place < 11; place++)
        {
            // Place p owns figures 2p and 2p + 1, so place 3 is figures 6 and 7.
            var (walker, twin) = (figures[2 * place], figures[2 * place + 1]);
            Assert.Same(team.Players[place], walker.Player);
            Assert.Same(walker.Player, twin.Player);
            var dress = walker.GetComponentInChildren<FootballerFigure>(true)!.Dressed!;
            Assert.Equal((team.Players[place].SkinColor, team.Players[place].HairStyles), (dress.Skin, dress.Hair));
            // The keeper's dress belongs to place 0, so the team's first player has to be its
            // goalkeeper.
            Assert.Equal(place == 0, dress.Keeper);
        }
        // Twins share a look, so the 22 figures give at most eleven distinct ones. The bar is only
        // "more than 3" because real team-mates may share skin, hair and hair colour.
        var looks = figures.Select(f => f.GetComponentInChildren<FootballerFigure>(true)!.Dressed!).Select(d => (d.Skin, d.Hair, d.HairColor)).Distinct().Count();
        Assert.True(looks > 3, $"{looks} looks among eleven");
        Assert.Empty(_world.Errors);
    }

    /// <summary>The intro's last shot holds until kick-off (some ten seconds): it must show faces, not backs.</summary>
    [Fact]
    public void TheLastShotOfTheTourLooksTheLinedUpTeamsInTheFace()
    {
        var anchor = new SceneObject("Intro");
        IntroSet.Build(anchor, Canvas.CreateRoot("BroadcastUI"), null!);
        var tour = anchor.GetComponentInChildren<EntryManager>(true)!;
        var eye = tour.BlendCam4!.Transform.Position;
        var standing = tour.IdleTeams!.Transform.Children;
        Assert.Equal(22, standing.Count);
        foreach (var figure in standing)
        {
            var facing = Vector3.Transform(Vector3.UnitZ, figure.Rotation);
            // The with applies before the minus: the figure is raised to the eye's height, so the
            // direction is level and the camera's height cannot spoil the angle.
            var toEye = Vector3.Normalize(eye - figure.Position with { Y = eye.Y });
            // Both vectors have length one, so 0.7 lets a figure look up to about 45 degrees away
            // from the camera.
            Assert.True(Vector3.Dot(facing, toEye) > 0.7f, $"{figure.Object.Name} turns his back to the last shot.");
        }
        Assert.Empty(_world.Errors);
    }
}
