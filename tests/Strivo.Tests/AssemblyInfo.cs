// The world is run-wide state: tests that start it must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
