namespace base_kcp;

/// <summary>The engine has no program of its own; see the lab's "latency" and "flush" commands.</summary>
internal static class Program;
