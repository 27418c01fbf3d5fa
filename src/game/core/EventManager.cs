namespace Spindrift.Core;

/// <summary>The string-keyed event bus. A trigger reaches the listeners that take as many arguments as it gives.</summary>
public sealed partial class EventManager : Singleton<EventManager>
{
    private const int MostArguments = 2;

    private readonly Dictionary<(string Name, int Arguments), Delegate?> _chains = [];
    private readonly Dictionary<string, int> _triggerCounts = [];

    public void AddListener(string? eventName, Action? listener) => Add(eventName, 0, listener);

    public void AddListener(string? eventName, Action<object?>? listener) => Add(eventName, 1, listener);

    public void AddListener(string? eventName, Action<object?, object?>? listener) => Add(eventName, 2, listener);

    public void RemoveListener(string? eventName, Action? listener) => Remove(eventName, 0, listener);

    public void RemoveListener(string? eventName, Action<object?>? listener) => Remove(eventName, 1, listener);

    public void RemoveListener(string? eventName, Action<object?, object?>? listener) => Remove(eventName, 2, listener);

    public void TriggerEvent(string? eventName) => Trigger<Action>(eventName, 0, chain => chain());

    public void TriggerEvent(string? eventName, object? param) => Trigger<Action<object?>>(eventName, 1, chain => chain(param));

    public void TriggerEvent(string? eventName, object? param1, object? param2) =>
        Trigger<Action<object?, object?>>(eventName, 2, chain => chain(param1, param2));

    public bool HasListeners(string? eventName) => GetListenerCount(eventName) > 0;

    public int GetListenerCount(string? eventName) =>
        Enumerable.Range(0, MostArguments + 1).Sum(arguments => Chain(eventName, arguments)?.GetInvocationList().Length ?? 0);

    /// <summary>How many triggers of that name reached all their listeners.</summary>
    public int GetTriggerCount(string? eventName) => _triggerCounts.GetValueOrDefault(eventName ?? "");

    public void ClearListeners(string? eventName)
    {
        foreach (var key in _chains.Keys.Where(key => key.Name == eventName).ToList())
            _chains[key] = null;
    }

    public void ClearAllListeners()
    {
        _chains.Clear();
        _triggerCounts.Clear();
    }

    public void InitializeEventManager() => PreRegisterCommonEvents();

    protected override void OnBecomeInstance() => PreRegisterCommonEvents();

    private void PreRegisterCommonEvents()
    {
        foreach (string name in GameConfig.EVENT.All)
            _chains.TryAdd((name, 0), null);
    }

    private Delegate? Chain(string? eventName, int arguments) => _chains.GetValueOrDefault((eventName ?? "", arguments));

    private void Add(string? eventName, int arguments, Delegate? listener)
    {
        if (!string.IsNullOrEmpty(eventName) && listener is not null)
            _chains[(eventName, arguments)] = Delegate.Combine(Chain(eventName, arguments), listener);
    }

    private void Remove(string? eventName, int arguments, Delegate? listener)
    {
        if (Chain(eventName, arguments) is { } chain)
            _chains[(eventName!, arguments)] = Delegate.Remove(chain, listener);
    }

    private void Trigger<T>(string? eventName, int arguments, Action<T> call) where T : Delegate
    {
        if (Chain(eventName, arguments) is T chain && Guard.RunTraced($"[EventManager] 触发事件 {eventName} 时发生异常: ", () => call(chain)))
            _triggerCounts[eventName!] = GetTriggerCount(eventName) + 1;
    }
}
