using BenchmarkDotNet.Running;

// "stress" runs the headless board at peak load; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "stress") return Brassmoor.Bench.StressRun.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
