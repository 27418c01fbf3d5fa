/*
 * Lets the player step through multipliers with a button and shows the choice as a picture, a text
 * or both. Clicks, resets and energy changes all go through SetMultiplier, the one place that
 * changes currentMultiplier; it refuses values that are not in the list or that PlayerState does
 * not allow. After a change it redraws the button and raises OnMultiplierChanged, through which
 * others learn of the choice.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

/// <summary>Cycles through the multipliers that the player can afford. The page carries its choice to the player state.</summary>
public sealed class MultiplierButton : Component
{
    private const string Tag = "[MultiplierButton] ";

    public Button? multiplierButton;
    public Image? multiplierImage;
    public Label? multiplierText;
    public int[] availableMultipliers = [1, 2, 3, 5];

    private Dictionary<int, Sprite>? multiplierSprites;
    private int currentMultiplier = 1;

    /// <summary>Raised on every choice, also of the multiplier that was chosen already.</summary>
    public event Action<int>? OnMultiplierChanged;

    public int GetCurrentMultiplier() => currentMultiplier;

    public bool IsMultiplierAvailable(int multiplier) => PlayerState.Instance.IsMultiplierAvailable(multiplier);

    /// <summary>
    /// Takes the last allowed entry, which is the largest only while availableMultipliers is in
    /// ascending order. If none is allowed the answer is 1.
    /// </summary>
    public int GetMaxAvailableMultiplier() => availableMultipliers.LastOrDefault(IsMultiplierAvailable, 1);

    public bool SetMultiplier(int multiplier)
    {
        if (!availableMultipliers.Contains(multiplier))
        {
            Log.Warning($"{Tag}无效的倍数值: {multiplier}");
            return false;
        }
        if (!IsMultiplierAvailable(multiplier))
            return false;

        // The field and the display change before the event, so a handler that asks for the
        // current multiplier gets the new one. A refusal above leaves everything as it was.
        currentMultiplier = multiplier;
        UpdateDisplay();
        OnMultiplierChanged?.Invoke(multiplier);
        return true;
    }

    public void ResetMultiplier() => SetMultiplier(1);

    /// <summary>Goes round once, back to the current multiplier at the latest. Without energy nothing changes.</summary>
    public void SwitchToNextAvailableMultiplier() => Guard.RunTraced(Tag + "触发OnMultiplierChanged事件时发生错误: ", () =>
    {
        // From 3, at index 2, the first try is 5 and, if that is refused, the next is (2 + 2) % 4
        // = 0, which is 1. A current value missing from the list gives -1, so the search begins at
        // the first entry.
        int start = Array.IndexOf(availableMultipliers, currentMultiplier);
        for (int step = 1; step <= availableMultipliers.Length; step++)
        {
            if (SetMultiplier(availableMultipliers[(start + step) % availableMultipliers.Length]))
                return;
        }
    });

    protected override void OnCreate()
    {
        multiplierButton ??= Node.Get<Button>();
        // Relies on the line above, since the image is looked for on the button's own node.
        multiplierImage ??= multiplierButton?.Node.Get<Image>();
        if (multiplierButton is null)
            GameLogger.LogError(Tag + "缺少Button组件");
        if (multiplierImage is null)
            Log.Warning(Tag + "缺少Image组件，将只使用文本显示");
    }

    protected override void OnStart()
    {
        // One missing picture makes the whole result null, and so does a repeated entry in the
        // list, because the count no longer matches. The button then shows only text.
        multiplierSprites = MultiplierSprites.Load(availableMultipliers, path => Log.Warning(Tag + "未找到倍数图片: " + path));
        if (multiplierSprites is null)
            Log.Warning(Tag + "部分倍数图片加载失败，将使用文本显示");
        multiplierButton?.Clicked += OnButtonClick;
        PlayerState.OnEnergyChanged += OnEnergyChanged;
        UpdateDisplay();
    }

    protected override void OnDestroy()
    {
        multiplierButton?.Clicked -= OnButtonClick;
        // The event is static and outlives this button, so the handler must be taken off here.
        PlayerState.OnEnergyChanged -= OnEnergyChanged;
    }

    private void OnButtonClick()
    {
        AudioManager.Instance?.PlaySfx("button_click");
        SwitchToNextAvailableMultiplier();
    }

    private void OnEnergyChanged(int oldEnergy, int newEnergy)
    {
        // Steps down only when the choice is no longer affordable; more energy does not raise it
        // again. If even 1 is refused, the old choice stays.
        if (!IsMultiplierAvailable(currentMultiplier))
            SetMultiplier(GetMaxAvailableMultiplier());
    }

    private void UpdateDisplay()
    {
        if (multiplierSprites?.GetValueOrDefault(currentMultiplier) is { } sprite)
            multiplierImage?.Sprite = sprite;
        multiplierText?.Text = $"x{currentMultiplier}";
    }
}
