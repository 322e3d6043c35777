using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>Boot colours the figures wear, by <see cref="BootColor"/>.</summary>
public sealed class BootColors : AbstractColorList<BootColor, BootColors>;

/// <summary>Hair (and facial hair) colours, by <see cref="HairColors"/>.</summary>
public sealed class PlayerHairColors : AbstractColorList<HairColors, PlayerHairColors>;

/// <summary>Colours of the tape worn over the socks, by <see cref="SockAccessoryColor"/> (<c>None</c> shows none).</summary>
public sealed class SockAccessoryColors : AbstractColorList<SockAccessoryColor, SockAccessoryColors>;
