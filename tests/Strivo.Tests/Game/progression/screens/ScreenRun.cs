using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Screens;
using Strivo.Tests.Support;

namespace Strivo.Tests.Game.Progression.Screens;

/// <summary>An economy run with the menu's screens built on a canvas of their own, in a window of a given shape.</summary>
public sealed class ScreenRun : IDisposable
{
    public EconomyRun Run { get; }
    public ProgressionScreens Screens { get; private set; } = null!;
    readonly Vector2 _window;
    readonly string _locale;

    public ScreenRun(int width = 1280, int height = 720, string locale = "en")
    {
        _window = new Vector2(width, height);
        _locale = locale;
        Run = new EconomyRun();
        Build();
    }

    void Build()
    {
        World.Input.Devices.WindowSize = _window;
        World.Localization.Select(_locale);
        Screens = ProgressionScreens.Build(Canvas.CreateRoot("Menu", 10));
        Run.Journey.Frames(3);
    }

    /// <summary>Closes the game normally and starts it again, screens and all.</summary>
    public void Restart(TimeSpan? later = null)
    {
        Run.Restart(later);
        Build();
    }

    /// <summary>Ends the game as a kill would, with nothing more written, and starts it again.</summary>
    public void Kill()
    {
        Run.Kill();
        Build();
    }

    /// <summary>Where the economy's pictures go.</summary>
    public const string Area = "strivo-progression";

    public void Shot(string name) => ScreenGallery.Save(Area, name);

    public void Dispose() => Run.Dispose();
}
