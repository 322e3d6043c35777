/*
 * Runs a scripted tour as a chain of coroutines: OnStart starts Tour, which waits for the menu,
 * then for each entry of Plays starts a level, pages through its panels and lets Play feed the
 * keys. Pictures are a handshake over two shared fields. Shot names a file and waits; TakeShot
 * hands the window a temporary path; OnLateUpdate draws the interface over that picture, saves the
 * result and clears both fields, which lets Shot go on.
 */
using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Practice;

namespace Strivo.Tools.Practice;

/// <summary>Plays each level as a player would, by keys fed to the devices, and asks for a picture at each moment worth seeing.</summary>
public sealed class PracticeShotDriver : Component
{
    public (int Level, bool Win)[] Plays = [];
    public string Folder = "";
    public bool Pad;
    /// <summary>
    /// _shot is the final file wanted, _picture the temporary 3D file handed out for it. Both null
    /// means idle; _shot alone means the window has not yet asked.
    /// </summary>
    string? _shot, _picture;
    int _waited;

    /// <summary>The window saves its 3D picture here; the interface is laid over it a frame later.</summary>
    public string? TakeShot()
    {
        // Each request gives its path out once: while _picture is set, further calls get null.
        if (_shot == null || _picture != null) return null;
        _picture = _shot + ".3d.png";
        _waited = 0;
        return _picture;
    }

    // The window draws no interface yet, so the picture gets the interface's own drawing on top.
    protected override void OnLateUpdate()
    {
        if (_picture == null || _shot == null) return;
        // Lets 30 late updates pass without the file; on the next one it gives up, and the fields
        // are cleared with no picture saved, so a missing file cannot hold up the tour.
        if (!File.Exists(_picture) && _waited++ < 30) return;
        if (File.Exists(_picture))
        {
            using var under = SkiaSharp.SKBitmap.Decode(_picture);
            using var full = Strivo.Engine.Ui.UiCompositor.Render(World.Ui.DrawList, under: under);
            Strivo.Engine.Ui.UiCompositor.Save(full, _shot);
            File.Delete(_picture);
        }
        _picture = null;
        _shot = null;
    }

    static DeviceState D => World.Input.Devices;
    /// <summary>
    /// Looked up anew at each use. It is only valid once Tour has seen an instance for the level,
    /// which is why that wait tests Instance itself.
    /// </summary>
    static PracticeManager PM => PracticeManager.Instance!;

    protected override void OnStart() => StartRoutine(Tour());

    /// <summary>
    /// Returns only after OnLateUpdate has cleared _shot, so requests never overlap and keys held
    /// by the caller stay down meanwhile.
    /// </summary>
    IEnumerator Shot(string name)
    {
        _shot = Path.Combine(Folder, name + ".png");
        while (_shot != null) yield return null;
    }

    /// <summary>
    /// The two empty yields let frames pass with the key in its new state, so a Tap's press and
    /// release do not fall together.
    /// </summary>
    static IEnumerator Key(Key k, bool down)
    {
        D.FeedKey(k, down);
        yield return null;
        yield return null;
    }

    static IEnumerator Tap(Key k)
    {
        yield return Key(k, true);
        yield return Key(k, false);
    }

    /// <summary>
    /// Timed in real seconds, unlike Tap, for keys whose effect depends on how long they are held.
    /// </summary>
    static IEnumerator Hold(Key k, float realSeconds)
    {
        D.FeedKey(k, true);
        yield return Wait.RealSeconds(realSeconds);
        D.FeedKey(k, false);
        yield return null;
    }

    IEnumerator Tour()
    {
        yield return Wait.Until(() => Zelt_MainMenu.current != null && Screens.IsShown(Zelt_MainMenu.current._menuPanel));
        yield return Wait.RealSeconds(1);
        yield return Shot("menu");
        if (Pad) D.FeedPadButton(PadButton.LeftStick, true);
        foreach (var (level, win) in Plays)
        {
            // Starts the file names: level 2 played to a failure gives "L2-fail-1-intro.png",
            // played to a win "L2-1-intro.png".
            string tag = "L" + level + (win ? "" : "-fail");
            PracticeEntry.Start(level);
            yield return Wait.Until(() => PracticeManager.Instance is { } p && p.Level != null && p.currentState == GameState.intro);
            yield return Wait.RealSeconds(2.2f);
            yield return Shot(tag + "-1-intro");
            yield return Wait.Until(() => PM.BigObjPanel is { ActiveSelf: true });
            yield return Wait.RealSeconds(0.6f);
            yield return Shot(tag + "-2-objective");
            yield return Tap(Strivo.Engine.Input.Key.Enter);
            int page = 0;
            // The number of control pages is not assumed: Enter is tapped until the level starts,
            // and pictures are numbered from controls0.
            while (!PM._IsLevelStarted)
            {
                yield return Wait.RealSeconds(0.5f);
                yield return Shot(tag + "-3-controls" + page++);
                yield return Tap(Strivo.Engine.Input.Key.Enter);
                yield return Wait.RealSeconds(0.2f);
            }
            yield return Play(level, win, tag);
            yield return Wait.Until(() => PM.WinPanel is { ActiveSelf: true } || PM.FailPanel is { ActiveSelf: true });
            yield return Wait.RealSeconds(0.6f);
            yield return Shot(tag + "-5-outcome");
        }
        // Ends the whole process with code 0, so the window needs no closing.
        Environment.Exit(0);
    }

    /// <summary>
    /// Plays one level up to its deciding action; Tour then waits for the win or fail panel. A
    /// level without a case feeds no keys.
    /// </summary>
    IEnumerator Play(int level, bool win, string tag)
    {
        var k = Strivo.Engine.Input.Key.D;
        switch (level)
        {
            case 0:
                // Sprinting is the only difference between the win and the failure here: D is held
                // either way until the outcome is decided.
                if (win) D.FeedKey(Strivo.Engine.Input.Key.LeftShift, true);
                D.FeedKey(k, true);
                yield return Wait.RealSeconds(2.5f);
                yield return Shot(tag + "-4-play");
                yield return Wait.Until(() => PM.OutcomeDecided);
                D.FeedKey(k, false);
                D.FeedKey(Strivo.Engine.Input.Key.LeftShift, false);
                break;
            case 1:
                D.FeedKey(Strivo.Engine.Input.Key.J, true);
                yield return Wait.RealSeconds(0.25f);
                yield return Shot(tag + "-4-play");
                D.FeedKey(Strivo.Engine.Input.Key.J, false);
                // Up to three more passes after the first. The count is noted before waiting, so J
                // is pressed again only once Passes has grown, and not at all if the outcome came
                // first.
                for (int i = 0; i < 3 && !PM.OutcomeDecided; i++)
                {
                    int passes = PM.Level!.Passes;
                    yield return Wait.Until(() => PM.OutcomeDecided || PM.Level!.Passes > passes);
                    yield return Wait.RealSeconds(1.2f);
                    if (PM.OutcomeDecided) break;
                    yield return Hold(Strivo.Engine.Input.Key.J, 0.25f);
                }
                break;
            case 2:
            case 4:
                // The winning run first steps aside with W, longer on level 2 than on level 4; the
                // failing one runs straight off with D.
                if (win) yield return Hold(Strivo.Engine.Input.Key.W, level == 2 ? 0.6f : 0.45f);
                D.FeedKey(Strivo.Engine.Input.Key.LeftShift, true);
                D.FeedKey(k, true);
                yield return Wait.RealSeconds(level == 2 ? 3.5f : 2.5f);
                yield return Shot(tag + "-4-play");
                // Level 4 can also stop at the shoot button with nothing decided yet; the shot
                // with K below then finishes it.
                yield return Wait.Until(() => PM.OutcomeDecided || (level == 4 && PM.ShootBtn is { ActiveSelf: true }));
                yield return Wait.Frames(20);
                D.FeedKey(k, false);
                D.FeedKey(Strivo.Engine.Input.Key.LeftShift, false);
                if (level == 4 && !PM.OutcomeDecided)
                {
                    yield return Wait.RealSeconds(0.6f);
                    yield return Shot(tag + "-4-zone");
                    yield return Hold(Strivo.Engine.Input.Key.K, 0.5f);
                }
                break;
            case 3:
                for (int turn = 0; turn < 3; turn++)
                {
                    // The last turn's goal check must be cleared first, or the wait at the end of
                    // this turn would pass at once.
                    yield return Wait.Until(() => !PM.GoalCheckedCalled && PM.ShootBtn is { ActiveSelf: true } && FootBall.owner != null);
                    // Turn 0 is aimed, turn 1 only when winning, and turn 2 goes without aim. For
                    // a failure that leaves one aimed shot of three.
                    bool aimed = turn == 0 || (turn == 1 && win);
                    var key = turn == 2 ? Strivo.Engine.Input.Key.A : Strivo.Engine.Input.Key.D;
                    if (aimed)
                    {
                        D.FeedKey(key, true);
                        yield return Wait.Frames(9);
                        D.FeedKey(key, false);
                    }
                    yield return Wait.RealSeconds(0.3f);
                    D.FeedKey(Strivo.Engine.Input.Key.K, true);
                    yield return Wait.RealSeconds(0.25f);
                    if (turn == 0) yield return Shot(tag + "-4-play");
                    yield return Wait.RealSeconds(0.2f);
                    D.FeedKey(Strivo.Engine.Input.Key.K, false);
                    yield return Wait.RealSeconds(1.2f);
                    if (turn == 1) yield return Shot(tag + "-4-turn2");
                    yield return Wait.Until(() => PM.GoalCheckedCalled);
                }
                break;
        }
    }
}
