// Tests that run the game share the process-wide store and class-wide values, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
