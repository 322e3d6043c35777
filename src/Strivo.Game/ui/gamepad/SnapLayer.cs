using System.Globalization;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Ui.GamepadInput;

/// <summary>
/// Ties a panel to one cursor layer: its targets register while the panel appears and leave while it
/// disappears. Its targets are those below it that no nearer snap layer claims.
/// </summary>
public sealed class SnapLayer : Component
{
    public Panel? targetPanel;
    public byte layer;
    public bool debugger;
    public SceneObject[] snapAtAppears = [];
    public bool disableAutoRegistering;
    public bool updateSnapWhenUnregister = true;
    Panel? _hooked;

    public byte Layer => layer;

    protected override void OnCreated() => targetPanel ??= GetComponent<Panel>();

    // Builders set the panel and layer after adding this, so the hooks go on at the first frame as well.
    protected override void OnEnabled() => Hook();

    protected override void OnStart() => Hook();

    void Hook()
    {
        if (disableAutoRegistering || targetPanel == null || _hooked == targetPanel) return;
        Unhook();
        _hooked = targetPanel;
        targetPanel.OnAppearingEvent.AddListener(RegisterLayer);
        targetPanel.OnDisappearingEvent.AddListener(UnRegisterFireAndForget);
        // A panel that is already showing (it appeared before this was wired) registers now.
        if (targetPanel.IsActive) RegisterLayer();
    }

    void Unhook()
    {
        if (_hooked == null) return;
        _hooked.OnAppearingEvent.RemoveListener(RegisterLayer);
        _hooked.OnDisappearingEvent.RemoveListener(UnRegisterFireAndForget);
        _hooked = null;
    }

    protected override void OnDisabled() => Unhook();

    public List<ISnappable> Members()
    {
        var list = new List<ISnappable>();
        Collect(Object, list);
        return list;
    }

    void Collect(SceneObject o, List<ISnappable> list)
    {
        if (o != Object && o.GetComponent<SnapLayer>() != null) return;
        foreach (var c in o.Components)
            if (c is ISnappable s) list.Add(s);
        foreach (var child in o.Transform.Children.ToList()) Collect(child.Object, list);
    }

    public void RegisterLayer()
    {
        var members = Members();
        Log.Write(LogLevel.Debug, string.Format(CultureInfo.InvariantCulture, "[SnapLayer] RegisterLayer on {0} => {1}", layer, Name));
        if (debugger) foreach (var m in members) Log.Info(m.gObject?.Name ?? "null");
        var preferred = snapAtAppears.SelectMany(o => o.Components.OfType<ISnappable>()).ToList();
        SnapManager.Register(members, layer, preferred);
    }

    void UnRegisterFireAndForget() => UnRegisterLayer().Forget("[SnapLayer] UnRegisterLayer");

    public async Task UnRegisterLayer()
    {
        Log.Write(LogLevel.Debug, string.Format(CultureInfo.InvariantCulture, "[SnapLayer] UnRegisterLayer {0}", layer));
        var members = Members();
        if (debugger) foreach (var m in members) Log.Info(m.gObject?.Name ?? "null");
        await SnapManager.UnRegisterAsync(members, layer, updateSnapWhenUnregister);
        if (updateSnapWhenUnregister && SnapManager.Current is { IsEnabled: true }) await SnapManager.AutoSnap(null, false);
    }

    public void SetSnapTarget(SceneObject snapTarget) => snapAtAppears = [snapTarget];

    public void UpdateLayer()
    {
        updateSnapWhenUnregister = false;
        UnRegisterLayer().Forget("[SnapLayer] UpdateLayer");
        updateSnapWhenUnregister = true;
        RegisterLayer();
    }
}
