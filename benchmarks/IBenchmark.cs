namespace Benchmarks;

/// <summary>The measurements of one part of the app. Every class that implements this is found and run.</summary>
interface IBenchmark
{
    void Run(Bench bench);
}
