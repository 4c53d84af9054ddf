using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Corvalet.Benchmarks;

// The load tests report delays, bytes and memory rather than a time per call, so they run on their own.
if (args is ["charge"])
    return await ChargeServeur.Lancer();

if (args is ["inondation"])
    return await Inondation.Lancer();

if (args is ["menu"])
    return AllersRetours.Lancer();

// In process: the native libraries are already in place and nothing has to be built a second time.
IConfig reglages = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance).AsDefault())
    .AddDiagnoser(MemoryDiagnoser.Default)
    .WithArtifactsPath("artifacts/benchmarks");

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, reglages);
return 0;
