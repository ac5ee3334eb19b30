using BenchmarkDotNet.Running;

// "stress" runs the headless board at peak load, "stress-defence" the defence, "rounds" how far a weapon row holds; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "stress") return Brassmoor.Bench.StressRun.Run(args[1..]);
if (args.Length > 0 && args[0] == "stress-defence") return Brassmoor.Bench.DefenceStressRun.Run(args[1..]);
if (args.Length > 0 && args[0] == "rounds") return Brassmoor.Bench.RoundHoldRun.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
