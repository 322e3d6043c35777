/*
 * Builds a stretched root under the canvas, adds the gradient shape and then the two beams as its
 * children, and returns the root.
 */
using System.Numerics;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>The night backdrop behind the competition screens: navy to night, with two slanted haze beams.</summary>
public static class Backdrop
{
    public static UiRect MainPanel(UiRect canvas, string name)
    {
        var main = UiRect.Create(name, canvas).Stretch();
        var bg = Parts.Shape(main, "Backdrop", new ShapeStyle { Fill = Theme.Navy, FillBottom = Theme.Night }, raycast: true);
        bg.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(6000, 3000));
        for (int i = 0; i < 2; i++)
        {
            var beam = Parts.Shape(main, "Beam" + i, new ShapeStyle { Fill = 0x2C6BFF14, FillBottom = 0x2C6BFF00, Slant = 18 });
            // Both hang from the top right corner: beam 0 is 90 wide and 140 in from the edge,
            // beam 1 is 60 wide and 290 in.
            beam.Rect.Place(new Vector2(1, 1), new Vector2(-140 - i * 150, 0), new Vector2(90 - i * 30, 720), new Vector2(1, 1));
        }
        return main;
    }
}
