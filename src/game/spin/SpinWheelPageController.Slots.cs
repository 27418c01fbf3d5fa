/*
 * Fills the wheel with slot items, taken from the server's configuration or, failing that, from
 * eight built-in slots. LoadTurntableConfig fetches and builds, while the two event handlers build
 * from the outcome of a reload. Every build goes through UpdateTurntableSlots, which empties the
 * container, adds the items and fits the sectors around them. Builds from the page's own request,
 * and default ones, also start a routine that raises GAME_INIT_COMPLETE once somebody listens.
 */
using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Spin;

// Builds the wheel, from the page's own request and from the player state's reloads. The last build stands.
public sealed partial class SpinWheelPageController
{
    private const float AnnouncementPollSeconds = 0.2f;
    private const float AnnouncementLimitSeconds = 12;

    private static readonly (string Type, string Value)[] DefaultSlots =
    [
        ("gold", "100"), ("energy", "1"), ("shield", "1"), ("attack", "1"),
        ("gold", "200"), ("steal", "1"), ("energy", "2"), ("gold", "500"),
    ];

    /// <summary>
    /// Spreads the slots evenly: with eight of them, index 3 gets slotId 4, angle 3 × 360 / 8 = 135
    /// and the key attack_icon.
    /// </summary>
    private static TurntableSlot DefaultSlot((string Type, string Value) slot, int index) => new()
    {
        slotId = index + 1,
        type = slot.Type,
        displayValue = slot.Value,
        angle = index * Degrees.FullTurn / DefaultSlots.Length,
        iconKey = $"{slot.Type}_icon",
    };

    private static IEnumerator<Wait> TriggerGameInitCompleteWithDelay()
    {
        // Waits before each look, so the event is not raised within the build itself, and fetches
        // the bus anew each time since it may appear late. After about 60 tries, 12 seconds, it
        // gives up and logs why.
        for (float waited = 0; waited < AnnouncementLimitSeconds; waited += AnnouncementPollSeconds)
        {
            yield return Wait.Seconds(AnnouncementPollSeconds);
            if (EventManager.Instance is { } bus && bus.GetListenerCount(GameConfig.EVENT.GAME_INIT_COMPLETE) > 0)
            {
                Guard.Run(Tag + "触发GAME_INIT_COMPLETE事件失败: ", () => bus.TriggerEvent(GameConfig.EVENT.GAME_INIT_COMPLETE));
                yield break;
            }
        }
        GameLogger.LogError($"{Tag}❌ 在{AnnouncementLimitSeconds}秒后仍无法触发GAME_INIT_COMPLETE事件");
        GameLogger.LogError(Tag + (EventManager.Instance is null ? "EventManager仍未初始化" : "EventManager存在，但监听器数量为: 0"));
    }

    private async Task LoadTurntableConfig()
    {
        if (!CanCreate("槽位"))
            return;
        var slots = await FetchSlots();
        // The page may have gone while the request was under way; the slots are dropped then.
        if (IsAlive)
            CreateSlotsFromConfig(slots);
    }

    /// <returns>Null when the server gave no usable answer.</returns>
    private static async Task<List<TurntableSlot?>?> FetchSlots()
    {
        try
        {
            var response = await GameAPI.Instance.GetTurntableConfigAsync();
            // A null response, body or list does not match. An empty list does, and
            // CreateSlotsFromConfig turns it into the defaults.
            if (response is { code: GameAPI.SuccessCode, body.slots: { } slots })
                return slots;
            Log.Warning(Tag + "转盘配置加载失败，使用默认配置");
            Log.Warning($"{Tag}response: {response}, code: {response.code}, slots: {response.body?.slots?.Count}");
        }
        catch (Exception error)
        {
            Guard.LogFailure(Tag, "加载转盘配置失败: ", error);
        }
        return null;
    }

    private void CreateSlotsFromConfig(List<TurntableSlot?>? slots)
    {
        if (slots is [])
            Log.Warning(Tag + "槽位配置为空，使用默认配置");
        if (slots is null or [])
        {
            CreateDefaultSlots();
            return;
        }
        UpdateTurntableSlots(slots.OfType<TurntableSlot>());
        NativeBridge.OnGameUILoaded();
        Start(TriggerGameInitCompleteWithDelay());
    }

    private void CreateDefaultSlots()
    {
        // Checked here too, because OnTurntableConfigFailed arrives without a check of its own.
        if (!CanCreate("默认槽位"))
            return;
        UpdateTurntableSlots(DefaultSlots.Select(DefaultSlot));
        Start(TriggerGameInitCompleteWithDelay());
    }

    private void OnTurntableConfigLoaded(List<TurntableSlot> slots)
    {
        HideLoadingIndicator();
        if (slots is [])
            Log.Warning(Tag + "TURNTABLE_CONFIG_LOADED 事件的 slots 为空或null，不更新转盘。将清空槽位显示。");
        // An empty list is not replaced by the defaults on this path: the wheel is left bare.
        UpdateTurntableSlots(slots);
    }

    private void OnTurntableConfigFailed(string reason)
    {
        GameLogger.LogError(Tag + "事件处理: TURNTABLE_CONFIG_FAILED，错误: " + reason);
        HideLoadingIndicator();
        CreateDefaultSlots();
    }

    private bool CanCreate(string what)
    {
        string? missing = slotsContainer is null ? nameof(slotsContainer)
            : slotItemTemplate is null ? nameof(slotItemTemplate)
            : null;
        if (missing is not null)
            GameLogger.LogError($"{Tag}{missing} 为空，无法创建{what}！");
        return missing is null;
    }

    private void UpdateTurntableSlots(IEnumerable<TurntableSlot> slots)
    {
        ClearExistingSlots();
        foreach (var slot in slots)
            Guard.Run(Tag + "转盘操作失败: ", () => CreateSlotItem(slot));
        // Reads the items back from the container, so it has to follow the loop.
        sectors?.FitAround(slotsContainer?.FindAll<SpinWheelSlotItem>() ?? []);
    }

    /// <summary>
    /// Takes every child, so nothing that must outlive a rebuild can be kept in this container.
    /// </summary>
    private void ClearExistingSlots() => slotsContainer?.DestroyChildren();

    private void CreateSlotItem(TurntableSlot slot)
    {
        if (slotsContainer is null || slotItemTemplate is null)
        {
            GameLogger.LogError(Tag + "槽位预制体或容器未设置");
            GameLogger.LogError($"  slotItemTemplate: {slotItemTemplate}");
            GameLogger.LogError($"  slotsContainer: {slotsContainer}");
            return;
        }

        var view = slotsContainer.Add(slotItemTemplate());
        var item = view.Get<SpinWheelSlotItem>() ?? SlotItemWiring.AutoConfigureSlotItemComponents(view);
        // Only the first buff is shown; without one, hasBuff is false and the badge's texts are
        // null.
        var badge = slot.visualBuffs?.FirstOrDefault();
        item.SetSlotData(
            slot.slotId, slot.type, slot.displayValue, slot.angle, slot.iconKey,
            hasBuff: badge is not null, badge?.displayText, badge?.buffIndicatorType);
        // Items share the container's origin and differ in angle alone, the same kind of angle
        // that the final spin negates to bring a slot under the pointer.
        view.LocalPosition = Vector2.Zero;
        view.Angle = Degrees.Normalise(slot.angle);
        view.Active = true;
    }
}
