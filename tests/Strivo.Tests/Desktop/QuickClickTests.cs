using Strivo.Desktop;
using Strivo.Desktop.Native;
using Strivo.Engine.Input;

namespace Strivo.Tests.Desktop;

public sealed class QuickClickTests
{
    [Fact]
    public void The_window_library_still_carries_the_button_callback_setter_the_click_queue_wraps()
    {
        // Without this symbol the click queue falls back to polling and quick clicks are lost again.
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        if (!OperatingSystem.IsLinux()) return;
        var found = ElfSymbols.Find(File.ReadAllBytes(library), "glfwSetMouseButtonCallback", "GetWindowHandle", "NoSuchSymbol");
        Assert.True(found.ContainsKey("glfwSetMouseButtonCallback"));
        Assert.True(found.ContainsKey("GetWindowHandle"));
        Assert.False(found.ContainsKey("NoSuchSymbol"));
        Assert.Empty(ElfSymbols.Find([0x7F, (byte)'E', (byte)'L', (byte)'F'], "GetWindowHandle"));
    }

    [Fact]
    public void A_press_and_release_queued_within_one_picture_reaches_the_game_as_a_click()
    {
        var d = new DeviceState();
        var fed = new bool[3];
        int presses = InputFeed.FeedButton(d, fed, 0, true) + InputFeed.FeedButton(d, fed, 0, false);
        // The poll after the queue sees the button up again and must add nothing.
        presses += InputFeed.FeedButton(d, fed, 0, false);
        d.BeginFrame();
        Assert.Equal(1, presses);
        Assert.True(d.WasPressed(MouseButton.Left));
        Assert.True(d.WasReleased(MouseButton.Left));
        Assert.False(d.IsDown(MouseButton.Left));
    }
}
