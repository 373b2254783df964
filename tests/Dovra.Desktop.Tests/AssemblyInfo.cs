// SDL is one per process, and tests on the real clock should not starve one another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
