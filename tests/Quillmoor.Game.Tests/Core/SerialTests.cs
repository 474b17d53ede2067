// Every game test shares the process-wide game state (each host start resets it), so the tests of
// this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
