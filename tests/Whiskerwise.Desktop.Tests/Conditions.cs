namespace Whiskerwise.Desktop.Tests;

/// <summary>What the machine running the tests offers.</summary>
internal static class Conditions
{
    /// <summary>CI asks for the window tests: they fail there instead of skipping.</summary>
    public static bool DisplayRequired => Environment.GetEnvironmentVariable("WHISKERWISE_REQUIRE_DISPLAY") == "1";

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>OpenAL's null device was asked for, so a sound system exists without sound hardware.</summary>
    public static bool HasNullAudioDevice => Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") == "null";
}

/// <summary>A test that opens a real window: skipped without a display, unless WHISKERWISE_REQUIRE_DISPLAY=1.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!Conditions.HasDisplay && !Conditions.DisplayRequired)
            Skip = "No display (neither DISPLAY nor WAYLAND_DISPLAY is set); run under Xvfb, or set WHISKERWISE_REQUIRE_DISPLAY=1 to make this a failure.";
    }
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!Conditions.HasDisplay && !Conditions.DisplayRequired)
            Skip = "No display (neither DISPLAY nor WAYLAND_DISPLAY is set); run under Xvfb, or set WHISKERWISE_REQUIRE_DISPLAY=1 to make this a failure.";
    }
}

/// <summary>A test that plays through OpenAL: needs ALSOFT_DRIVERS=null (or a sound device, when CI requires it).</summary>
public sealed class AudioFactAttribute : FactAttribute
{
    public AudioFactAttribute()
    {
        if (!Conditions.HasNullAudioDevice && !Conditions.DisplayRequired)
            Skip = "Set ALSOFT_DRIVERS=null to test the sound output on OpenAL's null device.";
    }
}
