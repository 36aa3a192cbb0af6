// The game keeps process-wide singletons (the saved game, the game model, the service ports),
// so tests that touch them must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
