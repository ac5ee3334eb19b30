using BenchmarkDotNet.Running;
using Brassmoor.Bench;
using Brassmoor.Bench.Window;

// "stress" runs the headless board at peak load, "stress-defence" the defence, "rounds" how far a weapon row holds, "window" the real window (under Xvfb); anything else goes to BenchmarkDotNet.
string command = args.Length > 0 ? args[0] : "";
return command switch
{
    "stress" => StressRun.Run(args[1..]),
    "stress-defence" => DefenceStressRun.Run(args[1..]),
    "rounds" => RoundHoldRun.Run(args[1..]),
    WindowRun.Command => WindowRun.Run(args[1..]),
    WindowChild.Command => WindowChild.Run(args[1..]),
    RawLoop.Command => RawLoop.Run(args[1..]),
    _ => RunBenchmarks(args),
};

static int RunBenchmarks(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(StressRun).Assembly).Run(args);
    return 0;
}
