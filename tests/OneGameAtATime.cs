// The runtime and the managers are process-wide, so two games cannot run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
