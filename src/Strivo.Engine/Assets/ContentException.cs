namespace Strivo.Engine.Assets;

/// <summary>A content file that is missing or malformed; the message names the file and the field.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner);
