/*
 * Records analytics events and ad revenue on disk through two separate JsonLinesFile instances, so
 * each log fills up and rolls over by itself. Entries are written during the call, while
 * CheckDependencies answers through ServiceLayer.Later.
 */
namespace TaffyTides.LocalServices;

/// <summary>Keeps events in <c>analytics.jsonl</c> and ad revenue in <c>ad-revenue.jsonl</c>.</summary>
internal sealed class LocalAnalytics : IAnalyticsService, IAttributionService
{
    private readonly JsonLinesFile _events = new("analytics");
    private readonly JsonLinesFile _revenue = new("ad-revenue");

    public void CheckDependencies(Action<string?> done) => ServiceLayer.Later(() => done(null));

    /// <summary>
    /// Append has already opened the JSON object and closes it afterwards, so the callback may
    /// write only named fields.
    /// </summary>
    public void LogEvent(string name, string parameter, string value) => _events.Append(json =>
    {
        json.WriteString("event", name);
        json.WriteString("parameter", parameter);
        json.WriteString("value", value);
    });

    public void TrackAdRevenue(string source, float amount, string currency) => _revenue.Append(json =>
    {
        json.WriteString("source", source);
        json.WriteNumber("amount", amount);
        json.WriteString("currency", currency);
    });
}
