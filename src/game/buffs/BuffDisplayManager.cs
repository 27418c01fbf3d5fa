using Spindrift.Core;

namespace Spindrift.Buffs;

/// <summary>The row of buff icons on the wheel page. It mirrors the player's buffs and decides nothing about them.</summary>
public sealed partial class BuffDisplayManager : Component
{
    private const string Tag = "[BuffDisplayManager] ";

    private readonly List<DisplayBuff> _activeDisplayBuffs = [];

    /// <summary>Builds the bar anew. A buff without time left is listed but gets no icon.</summary>
    public void UpdateBuffs(IReadOnlyList<Buff?>? serverBuffs)
    {
        ClearDisplayedBuffs();
        foreach (var (index, buff) in (serverBuffs ?? []).Index())
        {
            if (buff is null)
                continue;
            var entry = new DisplayBuff(buff, $"client-buff-{index}-{Dice.Next(1000, 9999)}");
            _activeDisplayBuffs.Add(entry);
            if (entry.remainingTime > 0)
                CreateBuffIcon(entry);
        }
        ArrangeBuffIcons();
    }

    public void ClearDisplayedBuffs()
    {
        foreach (var entry in _activeDisplayBuffs)
        {
            entry.StopTimer();
            entry.iconNode?.DestroyNow();
        }
        _activeDisplayBuffs.Clear();
    }

    /// <summary>The first icon of that type.</summary>
    public Node? GetBuffIconObject(string? buffType) =>
        EntriesOf(buffType).Select(entry => entry.LiveIcon).OfType<Node>().FirstOrDefault();

    /// <summary>Where the first icon of that type is, or zero when there is none.</summary>
    public Vector2 GetBuffIconWorldPosition(string? buffType) => GetBuffIconObject(buffType)?.WorldPosition ?? Vector2.Zero;

    protected override void OnCreate()
    {
        // Nothing but the bar may place its icons.
        while (Node.Get<Layout>() is { } layout)
            layout.DestroyNow();
        CheckContainerSize();
    }

    protected override void OnStart()
    {
        PlayerState.OnBuffsChanged += UpdateBuffs;
        if (testMode)
            TestInitializeBuffDisplay();
        else
            UpdateBuffs(PlayerState.Instance.ActiveBuffs);
        RedrawGuides();
    }

    protected override void OnDestroy()
    {
        PlayerState.OnBuffsChanged -= UpdateBuffs;
        ClearDisplayedBuffs();
    }

    private IEnumerable<DisplayBuff> EntriesOf(string? buffType) =>
        string.IsNullOrEmpty(buffType) ? [] : _activeDisplayBuffs.Where(entry => entry.buffType == buffType);

    /// <summary>The component on a child of the entry's icon. What is missing is reported with the matching text.</summary>
    private static T? IconPart<T>(DisplayBuff entry, string name, Action<string> report, string noChild, string noComponent)
        where T : Component
    {
        var child = entry.iconNode?.Child(name);
        var part = child?.Get<T>();
        if (part is null)
            report(Tag + (child is null ? noChild : noComponent));
        return part;
    }
}
