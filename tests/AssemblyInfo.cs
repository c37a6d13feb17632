// The game's state is static, so one process plays one game at a time. ./test runs several processes.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
