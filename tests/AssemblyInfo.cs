// The engine's services are static: one host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
