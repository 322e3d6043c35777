// The engine's world is one static state, so tests that start it must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
