/*
 * Keeps a club's kick icons and goal count in step. OnInitialized fills in the club, then each
 * OnAddScore creates an icon, counts it if it was a goal and lays the whole row out again. The
 * results page replays a finished shoot-out through these same calls.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Penalty;

/// <summary>
/// One club's score row: crest, short name, goals, and one icon per kick. Icons shrink as sudden death piles
/// them up, so any number fits the row.
/// </summary>
public sealed class PenaltyScoreUI : Component
{
    public const float IconSize = 22, IconGap = 4;

    public UiText? teamNameText, teamScoreText;
    public UiImage? teamLogoImage;
    public UiRect? _penaltiesParentUI;
    public float rowWidth = 200;
    public int score;

    readonly List<SceneObject> _icons = new();

    public IReadOnlyList<SceneObject> Icons => _icons;

    public void OnInitialized(TeamEntry club)
    {
        if (teamNameText != null) teamNameText.Literal = club.shortName;
        if (teamLogoImage != null) teamLogoImage.Texture = PenaltyArt.Crest(club);
        ShowScore();
    }

    /// <summary>
    /// Returns the icon's object, which is the handle Remove needs to take that icon out again.
    /// </summary>
    public SceneObject OnAddScore(bool scored)
    {
        var parent = _penaltiesParentUI ?? GetComponent<UiRect>()!;
        var icon = PenaltyObjectUI.Create(parent, scored);
        _icons.Add(icon.Object);
        if (scored) score++;
        ShowScore();
        Relayout();
        return icon.Object;
    }

    /// <summary>
    /// An object that is not in this row is ignored. The remaining icons close up, and the goal
    /// count is left as it is.
    /// </summary>
    public void Remove(SceneObject icon)
    {
        if (!_icons.Remove(icon)) return;
        icon.Destroy();
        Relayout();
    }

    void ShowScore()
    {
        if (teamScoreText != null) teamScoreText.Literal = score.ToString(CultureInfo.InvariantCulture);
    }

    void Relayout()
    {
        int n = _icons.Count;
        // Each icon gets an equal share of the row less its gap. At rowWidth 200, seven icons keep
        // the full 22 (200 / 7 - 4 is about 24.6), while eight shrink to 200 / 8 - 4 = 21.
        float size = n == 0 ? IconSize : MathF.Min(IconSize, rowWidth / n - IconGap);
        for (int i = 0; i < n; i++)
        {
            var r = _icons[i].GetComponent<UiRect>()!;
            r.Place(new Vector2(0, 0.5f), new Vector2(i * (size + IconGap), 0), new Vector2(size, size), new Vector2(0, 0.5f));
            _icons[i].GetComponent<PenaltyObjectUI>()?.Resize(size);
        }
    }
}
