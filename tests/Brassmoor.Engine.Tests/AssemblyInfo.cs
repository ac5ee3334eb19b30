// The engine is static state; tests that drive it must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
