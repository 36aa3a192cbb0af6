using System.Runtime.CompilerServices;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>
/// A test-only way to make the game fail once its window is up, to check the crash report end to end:
/// WHISKERWISE_CRASH_TEST=main (an exception in a frame), thread (on a worker thread) or task (a failed task that
/// nobody awaits).
/// </summary>
internal static class CrashTrigger
{
    public const string Variable = "WHISKERWISE_CRASH_TEST";

    public static void Arm(DesktopHost host)
    {
        var kind = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(kind)) return;
        Log.Warning($"{Variable}={kind}: failing on purpose");
        switch (kind)
        {
            case "main":
                host.Ready += _ => throw new CrashTestException("a test failure on the main thread");
                break;
            case "thread":
                host.Ready += _ => new Thread(() => throw new CrashTestException("a test failure on a worker thread")) { Name = "crash test thread" }.Start();
                break;
            case "task":
                host.Ready += _ => new Thread(FailUnobserved) { IsBackground = true }.Start();
                break;
            default:
                Log.Warning($"{Variable}: unknown kind {kind} (main, thread or task)");
                break;
        }
    }

    /// <summary>A failed task is reported when the collector finds it unobserved.</summary>
    private static void FailUnobserved()
    {
        while (true)
        {
            StartAndForget();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(50);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void StartAndForget()
    {
        var task = Task.Run(() => throw new CrashTestException("a test failure in a task nobody awaits"));
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
    }
}
