/*
 * Gathers the table line by line while the benchmarks run, and counts the figures above their
 * limits, which decides the exit code.
 */
namespace Tesvinor.Benchmarks;

/// <summary>The table of figures against their limits.</summary>
internal sealed class Report
{
    private readonly List<string> lines = [];

    public int Missed { get; private set; }

    public void Heading(string title) => lines.Add($"\n{title,-66}{"measured",10}{"",8}{"limit",8}");

    public void Add(string what, double figure, string unit, double? limit = null)
    {
        var verdict = limit is null ? "" : figure <= limit ? "ok" : "MISSED";
        // A comparison with null is false, so a figure without a limit never counts. One equal to
        // its limit passes.
        Missed += figure > limit ? 1 : 0;
        var shown = figure is > 0 and < 100 ? $"{figure:0.00}" : $"{figure:0}";
        lines.Add($"  {what,-64}{shown,10} {unit,-7}{limit,8:0.##}  {verdict}".TrimEnd());
    }

    public void Print() => lines.ForEach(Console.WriteLine);
}
