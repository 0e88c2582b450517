/*
 * Adds a summary column showing either one percentile of a benchmark's measurements or that
 * percentile divided by the baseline's. Both forms read the number through Of, which yields null
 * when a benchmark has no report or statistics, and the cell then shows a dash.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Bakery.Game.Bench;

/// <summary>A percentile of the single measurements in microseconds, or its ratio to the same percentile of the baseline.</summary>
internal sealed class PercentileColumn(int percentile, bool ratio) : IColumn
{
    /// <summary>
    /// Built from percentile and mode, so several of these columns in one table keep distinct ids.
    /// </summary>
    public string Id => ColumnName;
    public string ColumnName => ratio ? $"P{percentile} ratio" : $"P{percentile} [us]";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Statistics;
    /// <summary>
    /// The offset sorts ratios after plain percentiles: P99 gives 99, P50 ratio gives 1050.
    /// </summary>
    public int PriorityInCategory => percentile + (ratio ? 1000 : 0);
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => ratio ? $"P{percentile} of this benchmark over P{percentile} of the baseline" : $"{percentile}th percentile in microseconds";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var value = Of(summary, benchmarkCase);
        if (value is not { } ns) return "-";
        // Statistics are in nanoseconds, so 12,345 becomes "12.3".
        if (!ratio) return (ns / 1000).ToString("0.0", CultureInfo.InvariantCulture);
        var baseline = summary.BenchmarksCases.FirstOrDefault(c => c.Descriptor.Baseline);
        // A missing or zero baseline gives a dash instead of a division by zero; 3,000 over 2,000
        // gives "1.50".
        return baseline is not null && Of(summary, baseline) is { } b and > 0
            ? (ns / b).ToString("0.00", CultureInfo.InvariantCulture)
            : "-";
    }

    private double? Of(Summary summary, BenchmarkCase benchmarkCase) =>
        summary[benchmarkCase]?.ResultStatistics?.Percentiles.Percentile(percentile);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    public bool IsAvailable(Summary summary) => true;
    public override string ToString() => ColumnName;
}
