/*
 * The tests register listeners on the EventManager, trigger events with differing numbers of
 * arguments and compare who was called with what the counters say.
 */
using Spindrift.Core;

namespace Spindrift.Tests.Game.Core;

public class EventManagerTests
{
    [Fact]
    public void A_trigger_reaches_the_listeners_of_its_own_form_and_the_count_is_always_true()
    {
        using var game = GameDriver.Empty();
        var bus = EventManager.Ensure();
        List<object?> heard = [];
        bus.AddListener("news", heard.Add);
        bus.AddListener("news", () => heard.Add("bare"));
        // This lambda is a new delegate, equal to none that was added, so nothing is removed and
        // the count stays at two.
        bus.RemoveListener("news", () => heard.Add("never added"));

        bus.TriggerEvent("news", 7);
        // No listener takes two arguments, so this trigger reaches nobody and is not counted.
        bus.TriggerEvent("news", 7, 8);

        Assert.Equal([7], heard);
        Assert.Equal((2, 1), (bus.GetListenerCount("news"), bus.GetTriggerCount("news")));
        Assert.Contains("注册事件数量: 50\n总监听器数量: 2", bus.GetEventStatistics());
    }

    [Fact]
    public void A_listener_that_throws_ends_the_trigger_without_reaching_the_caller()
    {
        using var game = GameDriver.Empty();
        var bus = EventManager.Ensure();
        bus.AddListener("news", () => throw new InvalidOperationException("first"));
        bus.AddListener("news", () => Log.Error("second"));

        bus.TriggerEvent("news");

        // A single error shows that the second listener was not run; the aborted trigger is not
        // counted either.
        Assert.StartsWith("[EventManager] 触发事件 news 时发生异常: first\n", Assert.Single(game.Log.Errors));
        Assert.Equal(0, bus.GetTriggerCount("news"));
    }
}
