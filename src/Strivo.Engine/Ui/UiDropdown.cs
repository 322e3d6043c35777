using System.Numerics;
using Strivo.Engine.Text;

namespace Strivo.Engine.Ui;

/// <summary>
/// A choice from a list that opens below the control on its own canvas layer. The list's rows are made by
/// <see cref="RowBuilder"/> (the widget set styles them); picking one sets <see cref="Value"/> and closes it.
/// </summary>
public sealed class UiDropdown : UiSelectable, IPointerClickHandler, ISubmitHandler, IMoveHandler
{
    int _value;
    UiRect? _list;

    public List<string> Options { get; } = new();
    public float RowHeight = 40;
    /// <summary>Sort order of the opened list: above the screens and dialogs.</summary>
    public int ListSortOrder = 900;
    /// <summary>Builds one row under a parent and returns its button; the default is a plain row of text.</summary>
    public Func<UiRect, string, int, UiButton>? RowBuilder;

    public int Value
    {
        get => _value;
        set
        {
            int v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (v == _value) return;
            _value = v;
            Changed?.Invoke(v);
        }
    }

    public string Current => _value < Options.Count ? Options[_value] : "";
    public bool IsOpen => _list != null && _list.Object.ActiveSelf;
    public event Action<int>? Changed;

    public void SetWithoutNotify(int value) => _value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        if (IsOpen) Close(); else Open();
    }

    public void OnSubmit()
    {
        if (!IsInteractable) return;
        FlashPressed();
        if (IsOpen) Close(); else Open();
    }

    /// <summary>Left and right step through the options without opening the list.</summary>
    public bool OnMove(Vector2 d)
    {
        if (!IsInteractable || MathF.Abs(d.X) < 0.5f || MathF.Abs(d.Y) > 0.2f || Options.Count == 0) return false;
        Value = (_value + (d.X > 0 ? 1 : Options.Count - 1)) % Options.Count;
        return true;
    }

    public void Open()
    {
        Close();
        var own = Rect!;
        var layer = Canvas.CreateLayer("DropdownList", own, ListSortOrder);
        _list = layer;
        // A full-window catcher behind the rows: a click outside the list closes it.
        var catcher = UiRect.Create("Outside", layer);
        catcher.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20000, 20000));
        catcher.Object.AddComponent<UiImage>().Color = new Vector4(0, 0, 0, 0);
        var closer = catcher.Object.AddComponent<UiButton>();
        closer.Clicked += Close;
        var rows = UiRect.Create("Rows", layer);
        rows.AnchorMin = new Vector2(0, 0);
        rows.AnchorMax = new Vector2(1, 0);
        rows.Pivot = new Vector2(0.5f, 1);
        rows.Size = new Vector2(0, RowHeight * Options.Count);
        rows.AnchoredPosition = new Vector2(0, -4);
        var layout = rows.Object.AddComponent<LinearLayout>();
        layout.Vertical = true;
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            var row = UiRect.Create("Option" + i, rows);
            row.Size = new Vector2(own.Rect.Width, RowHeight);
            var button = (RowBuilder ?? DefaultRow)(row, Options[i], i);
            button.Clicked += () =>
            {
                Value = index;
                Close();
            };
        }
        World.Ui.Events.SetSelected(rows.Object.FindChild("Option" + _value) ?? rows.Object);
    }

    public void Close()
    {
        if (_list == null) return;
        _list.Object.Destroy();
        _list = null;
        if (IsActiveAndEnabled) World.Ui.Events.SetSelected(Object);
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        if (_list != null)
        {
            _list.Object.Destroy();
            _list = null;
        }
    }

    static UiButton DefaultRow(UiRect row, string label, int index)
    {
        row.Object.AddComponent<UiImage>().Style = ShapeStyle.Solid(0x1C2F63FF);
        var t = UiRect.Create("Label", row).Stretch(12, 0, 12, 0).Object.AddComponent<UiText>();
        t.Literal = label;
        t.Style = new TextStyle(FontLibrary.DefaultFace, 16);
        return row.Object.AddComponent<UiButton>();
    }
}
