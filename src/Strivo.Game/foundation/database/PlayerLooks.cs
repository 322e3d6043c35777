namespace Strivo.Game.Foundation.Database;

// The looks of a footballer, as the body dresses him. The numbers are stored in the team data, so members are
// only ever appended before the count marker.

public enum SkinColor { SuperBright = 0, Bright = 1, LightBronze = 2, Bronze = 3, Dark = 4, SuperDark = 5, ParametersCount = 6 }

/// <summary>Style n is the n-th hair model counted from 1; <see cref="None"/> shows none.</summary>
public enum HairStyles { None = 0, ShortHair = 1, StylishHair = 2, StylishUnordinaryHair = 3, Mohawk = 4, Tressvane = 5, ShortItalian = 6 }

/// <summary>Colours of both the hair and the facial hair.</summary>
public enum HairColors
{
    Brown = 0, DarkBrown = 1, Black = 2, LightYellow = 3, Yellow = 4, Gray = 5, White = 6, Green = 7, DarkGreen = 8,
    Blue = 9, DarkBlue = 10, LightRed = 11, Red = 12, LightOrange = 13, Orange = 14, ParametersCount = 15,
}

public enum FacialHairStyles { None = 0, Mustache = 1, Goatee = 2, LongBeard = 3 }

public enum BootColor { Black = 0, Red = 1, Orange = 2, Purple = 3, Cyan = 4, Gray = 5, White = 6, ParametersCount = 7 }

public enum SockAccessoryColor { None = 0, Black = 1, Gray = 2, White = 3, ParametersCount = 4 }
