// The game reaches its services through statics, so a process runs one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
