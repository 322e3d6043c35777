namespace Strivo.Tests.Support;

/// <summary>
/// The window shapes every screen is looked at in: the reference 16:9, an old 4:3 monitor and an ultra-wide,
/// each in a left-to-right and a right-to-left language.
/// </summary>
public static class WindowShapes
{
    public static TheoryData<int, int, string> All => new()
    {
        { 1280, 720, "en" },
        { 1024, 768, "en" },
        { 2560, 1080, "en" },
        { 1280, 720, "ar" },
        { 1024, 768, "ar" },
        { 2560, 1080, "ar" },
    };
}
