/*
 * Probes a display number with no server behind it and expects a one-line message that names the
 * display or the libraries; elsewhere than on Linux it returns at once.
 */
using Strivo.Desktop.Native;

namespace Strivo.Tests.Desktop;

public sealed class WindowCheckTests
{
    [Fact]
    public void A_display_with_no_server_is_reported_in_one_line_instead_of_crashing()
    {
        if (!OperatingSystem.IsLinux()) return;
        string? problem = GlxProbe.Problem(":4377");
        Assert.NotNull(problem);
        Assert.DoesNotContain('\n', problem);
        Assert.True(problem.Contains("\":4377\"", StringComparison.Ordinal) || problem.Contains("libraries", StringComparison.Ordinal), problem);
    }
}
