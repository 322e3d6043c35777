namespace Strivo.Game.Ui.Widgets;

/// <summary>The families of controls the look board draws; each has its resting shape.</summary>
public enum WidgetKind { Primary, Secondary, Tile, Tab, Field, Row, Icon }
