namespace Spindrift.Core;

public sealed partial class EventManager
{
    public bool enableDebugLogs = true;
    public bool logAllEvents;

    private readonly HashSet<string> _debugEventFilter = [];

    public void SetDebugMode(bool enabled) => enableDebugLogs = enabled;

    public void SetLogAllEvents(bool logAll) => logAllEvents = logAll;

    public void AddDebugEventFilter(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
            _debugEventFilter.Add(eventName);
    }

    public void RemoveDebugEventFilter(string eventName) => _debugEventFilter.Remove(eventName);

    public void ClearDebugEventFilter() => _debugEventFilter.Clear();

    public bool ShouldLogEvent(string? eventName) =>
        !string.IsNullOrEmpty(eventName) && enableDebugLogs
        && (logAllEvents || _debugEventFilter.Count == 0 || _debugEventFilter.Contains(eventName));

    public string GetEventStatistics()
    {
        var names = _chains.Keys.Select(key => key.Name).Distinct().Order().ToList();
        return string.Join('\n',
        [
            "=== 事件管理器统计 ===",
            $"注册事件数量: {_chains.Count}",
            $"总监听器数量: {names.Sum(GetListenerCount)}",
            $"总触发次数: {_triggerCounts.Values.Sum()}",
            "",
            "=== 事件详情 ===",
            .. names.Where(name => HasListeners(name) || GetTriggerCount(name) > 0)
                .Select(name => $"{name}: 监听器={GetListenerCount(name)}, 触发次数={GetTriggerCount(name)}"),
        ]);
    }
}
