// The engine's access points are static, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
