/*
 * Holds the logging switches of the event bus and builds a text summary of its listeners and
 * triggers. ShouldLogEvent combines the switches, while the summary reads the listener tables and
 * trigger counts without changing them.
 */
namespace Spindrift.Core;

public sealed partial class EventManager
{
    public bool enableDebugLogs = true;
    public bool logAllEvents;
    public HashSet<string> debugEventFilter = [];

    public void SetDebugMode(bool enabled) => enableDebugLogs = enabled;

    public void SetLogAllEvents(bool logAll) => logAllEvents = logAll;

    public void AddDebugEventFilter(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
            debugEventFilter.Add(eventName);
    }

    public void RemoveDebugEventFilter(string eventName) => debugEventFilter.Remove(eventName);

    public void ClearDebugEventFilter() => debugEventFilter.Clear();

    /// <summary>
    /// enableDebugLogs overrides the rest. An empty filter lets every name through, so adding the
    /// first name narrows the logging to that name unless logAllEvents is on.
    /// </summary>
    public bool ShouldLogEvent(string? eventName) =>
        !string.IsNullOrEmpty(eventName) && enableDebugLogs
        && (logAllEvents || debugEventFilter.Count == 0 || debugEventFilter.Contains(eventName));

    public string GetEventStatistics()
    {
        // A name can be in several tables. Distinct keeps its listeners from being summed twice,
        // whereas the event total counts it once per table: a name in two tables adds 2 there but
        // gets one detail line.
        var names = AllForms.SelectMany(chains => chains.Keys).Distinct().Order().ToList();
        return string.Join('\n',
        [
            "=== 事件管理器统计 ===",
            $"注册事件数量: {AllForms.Sum(chains => chains.Count)}",
            $"总监听器数量: {names.Sum(GetListenerCount)}",
            $"总触发次数: {eventTriggerCount.Values.Sum()}",
            "",
            "=== 事件详情 ===",
            .. names.Where(name => HasListeners(name) || GetTriggerCount(name) > 0)
                .Select(name => $"{name}: 监听器={GetListenerCount(name)}, 触发次数={GetTriggerCount(name)}"),
        ]);
    }
}
