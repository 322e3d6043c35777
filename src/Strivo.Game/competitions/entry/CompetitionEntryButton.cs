using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Competitions.Entry;

/// <summary>One competition of an entry panel: its picture, name and price, and whether it is still locked.</summary>
public sealed class CompetitionEntryButton : Component
{
    public int id;
    public bool locked;
    /// <summary>Shown as text only; no rule uses it.</summary>
    public int unlocksAtLevel = 1;
    public string unlocksatlevelText = "";
    /// <summary>Content key of the competition's picture.</summary>
    public string picture = "";
    /// <summary>The display name, looked up in the panel's key map.</summary>
    public string name = "";
    public int costinCOins = 500;
    public int costinAds = 1;
    /// <summary>The padlock and the selection border (supplied by the screen builder).</summary>
    public SceneObject? _LOCK;
    public SceneObject? _border;
    /// <summary>"league" or "tournament": the unlock key is this text and the id.</summary>
    public string unlockKeyPrefix = "league";

    protected override void OnEnabled() => Initialize();

    public void Initialize()
    {
        locked = World.Preferences.GetInt(unlockKeyPrefix + id, 0) == 0;
        _LOCK?.SetActive(locked);
        unlocksatlevelText = unlocksAtLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
