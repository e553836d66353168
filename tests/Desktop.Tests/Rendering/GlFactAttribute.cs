using Teetotum.Desktop.Windowing;

namespace Teetotum.Desktop.Tests.Rendering;

/// <summary>A test that draws. Without OpenGL it is skipped, except on a build server, where it fails.</summary>
public sealed class GlFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> ReasonToSkip = new(Probe);

    public GlFactAttribute() => Skip = ReasonToSkip.Value;

    private static string? Probe()
    {
        if (Environment.GetEnvironmentVariable("CI") == "true")
            return null;

        try
        {
            GlWindow.Hidden().Dispose();
            return null;
        }
        catch (DisplayException problem)
        {
            return $"The drawing tests need OpenGL: {problem.Message}";
        }
    }
}
