// The game state and the engine's services are static, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
