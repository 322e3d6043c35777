using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;

namespace Strivo.Tests.Engine.Ui;

/// <summary>
/// The arrows and the d-pad over tiles of different widths, laid out as the main menu is: a wide tile over a
/// row of three, a row of two wide tiles, a row of small chips under them.
/// </summary>
[Collection("World")]
public sealed class KeyNavigationTests
{
    static readonly (string Name, float X, float Y, float W, float H)[] Menu =
    [
        ("Friendly", 48, 104, 492, 200), ("Featured", 556, 104, 236, 200),
        ("League", 48, 320, 236, 144), ("Tournament", 302, 320, 236, 144), ("Challenges", 556, 320, 236, 144),
        ("Penalty", 48, 480, 364, 80), ("Practice", 428, 480, 364, 80),
        ("Trophies", 48, 576, 176, 48), ("Achievements", 238, 576, 176, 48), ("Statistics", 428, 576, 176, 48), ("Balls", 616, 576, 176, 48),
    ];

    [Theory]
    [InlineData("Penalty", "right", "Practice")]         // the next tile of the row, not the one above it
    [InlineData("Practice", "left", "Penalty")]          // not the chip below, whose centre is nearer
    [InlineData("Tournament", "down", "Penalty")]        // the row below, in line, not a chip two rows down
    [InlineData("Challenges", "down", "Practice")]
    [InlineData("Penalty", "up", "League")]
    [InlineData("Friendly", "down", "Tournament")]       // both below are in line: the nearer centre
    [InlineData("Practice", "down", "Statistics")]
    [InlineData("Balls", "up", "Practice")]
    [InlineData("Featured", "left", "Friendly")]
    public void An_arrow_goes_to_the_control_in_line_beyond_the_focused_one(string from, string arrow, string to)
    {
        var canvas = UiWorld.Start();
        foreach (var (name, x, y, w, h) in Menu)
        {
            var r = UiRect.Create(name, canvas).PlaceTopLeft(x, y, w, h);
            r.Object.AddComponent<UiImage>();
            r.Object.AddComponent<UiButton>();
        }
        World.Step();
        World.Ui.Events.SetSelected(canvas.Object.FindChild(from));
        World.Ui.Events.Move(arrow switch { "right" => Vector2.UnitX, "left" => -Vector2.UnitX, "up" => Vector2.UnitY, _ => -Vector2.UnitY });
        Assert.Equal(to, World.Ui.Events.Selected?.Name);
    }
}
