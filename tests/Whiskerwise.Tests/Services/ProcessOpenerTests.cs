/*
 * Checks which program ProcessOpener would start on each host system, and with what arguments,
 * input and encoding, while no real process runs. Each test hands the opener a RecordingStarter,
 * which keeps every start request and answers path lookups from a fixed list of names. The test
 * then compares the opener's return value with the recorded requests. The host system, and for the
 * Linux clipboard the environment lookup, are passed in as well, so cases for several systems run
 * on one machine.
 */
using System.Diagnostics;
using System.Text;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Services;

/// <summary>Records the commands it is asked to start, exactly as they would reach the system.</summary>
internal sealed class RecordingStarter(params string[] onPath) : IProcessStarter
{
    /// <summary>
    /// Holds plain values taken out at the moment of the call, with the arguments copied to an
    /// array, so later changes to the start info cannot alter the record.
    /// </summary>
    public List<(string Program, string[] Arguments, bool Shell, string? Input, Encoding? Encoding, bool RedirectedInput)> Started { get; } = new();
    /// <summary>
    /// The answer Start gives. A request is recorded even when this is false.
    /// </summary>
    public bool Works { get; set; } = true;

    public bool Start(ProcessStartInfo startInfo, string? standardInput = null)
    {
        // Only ArgumentList is read, so a command line put together in the Arguments string would
        // show up here as no arguments and fail the comparisons.
        Started.Add((startInfo.FileName, startInfo.ArgumentList.ToArray(), startInfo.UseShellExecute, standardInput,
            startInfo.StandardInputEncoding, startInfo.RedirectStandardInput));
        return Works;
    }

    /// <summary>
    /// Names must match exactly. With no names given, every lookup answers false, so tests that
    /// still expect a start also show that it does not hinge on the lookup.
    /// </summary>
    public bool IsOnPath(string program) => onPath.Contains(program);
}

public class ProcessOpenerTests
{
    /// <summary>An address with spaces, both kinds of quotes and the signs a shell would act on.</summary>
    private const string Tricky = "https://whiskerwise.example/store/a page?q=\"cat's treats\"&x=1;echo $HOME `id` | tee > /tmp/x";

    [Theory]
    [InlineData(HostSystem.Linux, "xdg-open")]
    [InlineData(HostSystem.MacOS, "open")]
    [InlineData(HostSystem.Windows, "explorer.exe")]
    public void AnAddress_ReachesTheOpenerAsOneArgument_WithoutAShell(HostSystem system, string program)
    {
        var starter = new RecordingStarter();
        var opener = new ProcessOpener(starter, system);

        Assert.True(opener.OpenUri(Tricky));

        var (name, arguments, shell, input, _, _) = Assert.Single(starter.Started);
        Assert.Equal(program, name);
        // Splitting at the spaces, adding quotes or passing on a percent-encoded form would all
        // break this comparison with the unchanged text.
        Assert.Equal(new[] { Tricky }, arguments);
        Assert.False(shell);
        Assert.Null(input);
    }

    [Theory]
    [InlineData(HostSystem.Linux)]
    [InlineData(HostSystem.Windows)]
    public void AFile_ReachesTheOpenerAsOneAbsolutePath(HostSystem system)
    {
        var starter = new RecordingStarter();
        var opener = new ProcessOpener(starter, system);
        // The test never creates this file, so opening must not depend on it being there.
        var path = Path.Combine(Path.GetTempPath(), "my \"cat\" pictures", "it's image.png");

        Assert.True(opener.OpenFile(path));

        var started = Assert.Single(starter.Started);
        Assert.Equal(new[] { Path.GetFullPath(path) }, started.Arguments);
        Assert.False(started.Shell);
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("")]
    [InlineData("relative/page.html")]
    public void WhatIsNotAnAbsoluteAddress_IsNotOpened(string uri)
    {
        // Linux has an opener, so a refusal here comes from the address and not from the system.
        var starter = new RecordingStarter();
        Assert.False(new ProcessOpener(starter, HostSystem.Linux).OpenUri(uri));
        Assert.Empty(starter.Started);
    }

    [Fact]
    public void OnASystemWithoutAnOpener_NothingStarts()
    {
        var starter = new RecordingStarter();
        var opener = new ProcessOpener(starter, HostSystem.Other);
        // The address is well formed, so here the refusal comes from the system.
        Assert.False(opener.OpenUri("https://whiskerwise.example/"));
        Assert.False(opener.CopyToClipboard("text"));
        Assert.Empty(starter.Started);
    }

    [Fact]
    public void AFailedStart_IsReported()
    {
        // Address and system are both acceptable, which leaves the starter's own answer as the
        // source of the false.
        var starter = new RecordingStarter { Works = false };
        Assert.False(new ProcessOpener(starter, HostSystem.Linux).OpenUri("https://whiskerwise.example/"));
    }

    /// <summary>
    /// A null variable is unset, and a null command means nothing may start. Wayland with wl-copy
    /// wins, then xclip, then xsel, and the last two need DISPLAY. In the second row wl-copy is not
    /// installed, so the choice falls to xclip; in the fifth both X programs are there but DISPLAY
    /// is not, so nothing is chosen.
    /// </summary>
    public static TheoryData<string?, string?, string, string?> ClipboardCases() => new()
    {
        // WAYLAND_DISPLAY, DISPLAY, programs on the path, the command chosen ("" none)
        { "wayland-0", ":0", "wl-copy xclip xsel", "wl-copy" },
        { "wayland-0", ":0", "xclip xsel", "xclip -selection clipboard -in" },
        { null, ":0", "wl-copy xclip xsel", "xclip -selection clipboard -in" },
        { null, ":0", "xsel", "xsel --clipboard --input" },
        { "wayland-0", null, "xclip xsel", null },
        { null, null, "wl-copy xclip xsel", null },
        { null, ":0", "", null },
    };

    [Theory]
    [MemberData(nameof(ClipboardCases))]
    public void Clipboard_OnLinux_UsesWhicheverProgramIsThere_AndGetsTheTextAsItsInput(string? wayland, string? display, string programs, string? expected)
    {
        // Dropping empty entries makes the "" row a path with no programs instead of one program
        // with an empty name.
        var starter = new RecordingStarter(programs.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var environment = new Dictionary<string, string?> { ["WAYLAND_DISPLAY"] = wayland, ["DISPLAY"] = display };
        // Names outside the dictionary give null, so the variables of the machine running the test
        // play no part.
        var opener = new ProcessOpener(starter, HostSystem.Linux, name => environment.GetValueOrDefault(name));
        const string text = "脱出ゲーム ひだまりパズル13\n【iOS】 \"x\" $(rm -rf ~)";

        bool copied = opener.CopyToClipboard(text);

        Assert.Equal(expected != null, copied);
        if (expected == null)
        {
            Assert.Empty(starter.Started);
            return;
        }
        var started = Assert.Single(starter.Started);
        Assert.Equal(expected, string.Join(' ', started.Arguments.Prepend(started.Program)));
        Assert.Equal(text, started.Input); // the text never becomes an argument
        Assert.True(started.RedirectedInput);
        Assert.False(started.Shell);
        // An encoding with a preamble could put a byte order mark in front of the copied text.
        Assert.Empty(started.Encoding!.GetPreamble());
    }

    [Theory]
    [InlineData(HostSystem.MacOS, "pbcopy", false)]
    [InlineData(HostSystem.Windows, "clip.exe", true)]
    public void Clipboard_OnMacAndWindows_UsesTheSystemsOwnProgram(HostSystem system, string program, bool utf16)
    {
        var starter = new RecordingStarter();
        Assert.True(new ProcessOpener(starter, system).CopyToClipboard("にゃ"));
        var started = Assert.Single(starter.Started);
        Assert.Equal(program, started.Program);
        Assert.Empty(started.Arguments);
        // Encodings are compared by name, which is the same with or without a preamble.
        Assert.Equal(utf16 ? Encoding.Unicode.WebName : Encoding.UTF8.WebName, started.Encoding!.WebName);
    }
}
