using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;

namespace Strivo.Game.Frontend.Setup;

/// <summary>
/// The mini settings in a competition entry screen's start area: shown with the Start button (the competition
/// is unlocked), in the space the unlock offer leaves, so difficulty and length are chosen before the first match.
/// </summary>
public sealed class StartAreaSettings : Component
{
    public SceneObject Holder = null!;
    public SceneObject Start = null!;

    protected override void OnLateUpdate()
    {
        bool show = SceneObject.Exists(Start) && Start.ActiveSelf;
        if (Holder.ActiveSelf != show) Holder.SetActive(show);
    }

    /// <summary>Adds the league's (<paramref name="league"/>) or the tournament's settings to an entry screen.</summary>
    public static Zelt_MiniMatchSettingsPanel AddTo(CompetitionEntryScreen entry, bool league)
    {
        var offer = Find(entry.Frame.Root.Object, "Offer") ?? throw new InvalidOperationException("The entry screen has no offer area.");
        var holder = UiRect.Create("StartSettings", offer.GetComponent<UiRect>()!);
        holder.PlaceTopLeft(0, 290, 400, 176);
        var mini = Zelt_MiniMatchSettingsPanel.Build(holder, 360, tournament: !league, league: league);
        var follow = offer.AddComponent<StartAreaSettings>();
        (follow.Holder, follow.Start) = (holder.Object, entry.Panel._unlockedPanel!);
        return mini;
    }

    static SceneObject? Find(SceneObject root, string name)
    {
        foreach (var c in root.Transform.Children)
        {
            if (c.Object.Name == name) return c.Object;
            if (Find(c.Object, name) is { } found) return found;
        }
        return null;
    }
}
