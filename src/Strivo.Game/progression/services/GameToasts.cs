using Strivo.Engine;

namespace Strivo.Game.Progression.Services;

/// <summary>The toasts on screen, oldest first. The toast view draws them; a click goes through <see cref="Click"/>.</summary>
public static class GameToasts
{
    static readonly List<Toast> Items = new();

    static GameToasts() => World.RegisterReset(Items.Clear);

    public static IReadOnlyList<Toast> Showing
    {
        get
        {
            Items.RemoveAll(t => t.ExpiresAt <= World.Time.RealNow);
            return Items;
        }
    }

    public static event Action<Toast>? Shown;

    public static Toast Show(string title, string text, float seconds, string icon = "", Action? onClick = null)
    {
        var toast = new Toast { Title = title, Text = text, Icon = icon, ExpiresAt = World.Time.RealNow + seconds, OnClick = onClick };
        Items.Add(toast);
        Shown?.Invoke(toast);
        return toast;
    }

    /// <summary>The user clicked a toast: it closes and does its action, once.</summary>
    public static void Click(Toast toast)
    {
        if (!Items.Remove(toast)) return;
        var action = toast.OnClick;
        toast.OnClick = null;
        action?.Invoke();
    }
}
