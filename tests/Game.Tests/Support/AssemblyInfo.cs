// The game keeps single instances in statics; tests that load scenes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
