/*
 * Runs the whole benchmark in one call, prints what it measured as JSON, and exits with the code
 * of the error tally that the benchmark was given.
 */
using System.CommandLine;
using System.Text.Json;
using Stillshot.Playtest.Bench;

namespace Stillshot.Playtest.Verbs;

public sealed class BenchVerb : Command
{
    public BenchVerb() : base("bench", "Measures the busiest level of each setting and a boss fight, and prints one JSON object.") =>
        SetAction(static _ => Run());

    private static int Run()
    {
        var errors = new ErrorTally();
        using var benchmark = new Benchmark(errors);
        Console.WriteLine(JsonSerializer.Serialize(benchmark.Measure(), JsonSerializerOptions.Web));
        return errors.ExitCode;
    }
}
