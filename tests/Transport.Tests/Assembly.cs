// The tests read process-wide counters: the statistics and the buffers outstanding.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
