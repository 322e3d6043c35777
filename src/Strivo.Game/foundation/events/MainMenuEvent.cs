namespace Strivo.Game.Foundation.Events;

/// <summary>Asks for the main menu: published at the end of start-up and when a match is left.</summary>
public sealed class MainMenuEvent : IBaseEvent;
