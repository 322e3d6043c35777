namespace Strivo.Game.Footballers;

/// <summary>One footballer's decision-maker. Declared here so the match records can name it; the decision loop fills it.</summary>
public partial class PlayerBase;
