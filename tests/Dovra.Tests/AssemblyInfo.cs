// The engine is a process-wide singleton, so only one test can drive it at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
