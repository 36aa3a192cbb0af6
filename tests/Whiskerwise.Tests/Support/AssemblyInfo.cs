// The game keeps process-wide singletons (the saved game, the game model, the service ports),
// so tests that touch them must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Whiskerwise.Tests.Support
{
    internal static class TestSetup
    {
        /// <summary>A subscriber that throws must fail its test, not just print.</summary>
        [System.Runtime.CompilerServices.ModuleInitializer]
        internal static void FailOnHandlerExceptions() =>
            R3.ObservableSystem.RegisterUnhandledExceptionHandler(ex => throw ex);
    }
}
