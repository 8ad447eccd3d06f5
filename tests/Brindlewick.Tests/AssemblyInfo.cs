// The game keeps process-wide state in static fields (language, save-failed flag), so test classes
// run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
