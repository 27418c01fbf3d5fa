/*
 * Keeps one table of delegate chains for each argument count, zero to two, and the public
 * overloads pick the table for the shared Add, Remove and Trigger. A listener is therefore reached
 * only by a trigger of its own form, even under the same name. Trigger runs the chain under Guard
 * and counts the runs that finish. The names in GameConfig.EVENT are entered without listeners
 * when the bus becomes the instance.
 */
using ListenerChains = System.Collections.Generic.Dictionary<string, System.Delegate?>;

namespace Spindrift.Core;

/// <summary>The string-keyed event bus. A trigger reaches the listeners that take as many arguments as it gives.</summary>
public sealed partial class EventManager : Singleton<EventManager>
{
    /// <summary>
    /// In all three tables a null chain means that the name is known but has no listeners.
    /// </summary>
    private readonly ListenerChains eventDictionary = [];
    private readonly ListenerChains eventDictionaryWithParam = [];
    private readonly ListenerChains eventDictionaryWithTwoParams = [];
    /// <summary>
    /// One count per name, shared by the three forms.
    /// </summary>
    private readonly Dictionary<string, int> eventTriggerCount = [];

    private ListenerChains[] AllForms => [eventDictionary, eventDictionaryWithParam, eventDictionaryWithTwoParams];

    public void AddListener(string? eventName, Action? listener) => Add(eventDictionary, eventName, listener);

    public void AddListener(string? eventName, Action<object?>? listener) => Add(eventDictionaryWithParam, eventName, listener);

    public void AddListener(string? eventName, Action<object?, object?>? listener) =>
        Add(eventDictionaryWithTwoParams, eventName, listener);

    public void RemoveListener(string? eventName, Action? listener) => Remove(eventDictionary, eventName, listener);

    public void RemoveListener(string? eventName, Action<object?>? listener) =>
        Remove(eventDictionaryWithParam, eventName, listener);

    public void RemoveListener(string? eventName, Action<object?, object?>? listener) =>
        Remove(eventDictionaryWithTwoParams, eventName, listener);

    public void TriggerEvent(string? eventName) => Trigger<Action>(eventDictionary, eventName, chain => chain());

    public void TriggerEvent(string? eventName, object? param) =>
        Trigger<Action<object?>>(eventDictionaryWithParam, eventName, chain => chain(param));

    public void TriggerEvent(string? eventName, object? param1, object? param2) =>
        Trigger<Action<object?, object?>>(eventDictionaryWithTwoParams, eventName, chain => chain(param1, param2));

    public bool HasListeners(string? eventName) => GetListenerCount(eventName) > 0;

    /// <summary>
    /// Sums over the three forms: two listeners without arguments and one with a single argument
    /// give 3. Unknown, null and empty names give 0.
    /// </summary>
    public int GetListenerCount(string? eventName) =>
        AllForms.Sum(chains => ChainOf(chains, eventName)?.GetInvocationList().Length ?? 0);

    /// <summary>How many triggers of that name reached all their listeners.</summary>
    public int GetTriggerCount(string? eventName) => eventTriggerCount.GetValueOrDefault(eventName ?? "");

    /// <summary>
    /// The name stays in its table with a null chain, and its trigger count is kept.
    /// </summary>
    public void ClearListeners(string? eventName)
    {
        foreach (var chains in AllForms)
        {
            if (ChainOf(chains, eventName) is not null)
                chains[eventName!] = null;
        }
    }

    /// <summary>
    /// Drops the names as well, including the pre-registered ones; InitializeEventManager can enter
    /// those again.
    /// </summary>
    public void ClearAllListeners()
    {
        foreach (var chains in AllForms)
            chains.Clear();
        eventTriggerCount.Clear();
    }

    public void InitializeEventManager() => PreRegisterCommonEvents();

    protected override void OnBecomeInstance() => PreRegisterCommonEvents();

    /// <summary>
    /// A dictionary lookup throws on a null key, so null is looked up as "", which Add never
    /// stores. A non-null result thus proves that the name is not null, which the callers rely on.
    /// </summary>
    private static Delegate? ChainOf(ListenerChains chains, string? eventName) => chains.GetValueOrDefault(eventName ?? "");

    private static void Add(ListenerChains chains, string? eventName, Delegate? listener)
    {
        // Combine accepts a null chain as its start. A listener added twice is called twice per
        // trigger and has to be removed twice.
        if (!string.IsNullOrEmpty(eventName) && listener is not null)
            chains[eventName] = Delegate.Combine(ChainOf(chains, eventName), listener);
    }

    private static void Remove(ListenerChains chains, string? eventName, Delegate? listener)
    {
        // Remove takes out the last match, returns null once the chain is empty, and leaves the
        // chain as it is when the listener is not in it.
        if (ChainOf(chains, eventName) is { } chain)
            chains[eventName!] = Delegate.Remove(chain, listener);
    }

    private void Trigger<T>(ListenerChains chains, string? eventName, Action<T> call) where T : Delegate
    {
        if (ChainOf(chains, eventName) is not T chain)
            return;
        // An exception ends the chain, so later listeners are not called and the count stays as it
        // was. Delegates are immutable, so listeners added or removed during the call take effect
        // from the next trigger.
        if (Guard.RunTraced($"[EventManager] 触发事件 {eventName} 时发生异常: ", () => call(chain)))
            eventTriggerCount[eventName!] = GetTriggerCount(eventName) + 1;
    }

    private void PreRegisterCommonEvents()
    {
        // TryAdd leaves existing chains alone, so a repeated call loses no listeners.
        foreach (string name in GameConfig.EVENT.All)
            eventDictionary.TryAdd(name, null);
    }
}
