// Runs the benchmarks: dotnet run -c Release --project bench/Plotmoor.Bench -- --filter '*'
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
