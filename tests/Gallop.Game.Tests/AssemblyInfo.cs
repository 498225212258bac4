// Every test runs its own game in its own world (the class-wide values live per world) and data folder, so the
// test classes run side by side, as many at once as the machine has cores.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
