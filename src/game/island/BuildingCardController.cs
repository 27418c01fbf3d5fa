/*
 * Draws one building on a card and turns taps into an event. SetBuildingData stores the building
 * and, unless it is null, redraws the card; SetInteractable switches tapping on or off. Both may
 * be called before OnCreate has found the card's parts, so the values are kept in fields and
 * OnCreate applies them again. A tap goes through OnCardButtonClicked, which either drops it or
 * raises OnCardClicked with the card and its building.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Island;

/// <summary>The card of one building: its name, level and price. It reports taps; its page judges them.</summary>
public sealed partial class BuildingCardController : Component
{
    private const string Tag = "[BuildingCardController] ";

    public Button? cardButton;

    /// <summary>Follows the card's state in colour, but is never seen: the card's art lies on other images.</summary>
    public Image? backgroundImage;
    public Image? iconImage;
    public Label? nameLabel;
    public Label? levelLabel;
    public Label? priceLabel;

    /// <summary>Holds one image for each star.</summary>
    public Node? levelContainer;
    public Sprite? filledStarSprite;
    public Sprite? emptyStarSprite;

    public Color normalColor = Color.White;
    public Color disabledColor = Color.Gray;
    public Color canUpgradeColor = Color.Green;

    /// <summary>
    /// Empty at first, so a level drawn before the stars are found reaches none of them and has to
    /// be drawn again.
    /// </summary>
    private Image[] _levelStars = [];
    private BuildingData? _buildingData;
    private bool _canUpgrade;
    private bool _isInteractable = true;

    public event Action<BuildingCardController, BuildingData>? OnCardClicked;

    public BuildingData? GetBuildingData() => _buildingData;

    /// <summary>
    /// Stricter than the building's own flag: a locked card, or one in mid-animation, answers false
    /// even if its building can be upgraded.
    /// </summary>
    public bool CanUpgrade() => _canUpgrade && _isInteractable && !IsAnimating();

    public void SetBuildingData(BuildingData? buildingData)
    {
        _buildingData = buildingData;
        _canUpgrade = buildingData is { canUpgrade: true };
        // Null leaves the old text on the card, but taps are refused from then on, as
        // OnCardButtonClicked needs a building.
        if (buildingData is null)
            GameLogger.LogError(Tag + "建筑数据为空，无法更新卡片显示");
        else
            UpdateCardDisplay(buildingData);
    }

    public void SetInteractable(bool interactable)
    {
        _isInteractable = interactable;
        if (cardButton is null)
            Log.Warning(Tag + "cardButton为null，无法设置交互状态");
        cardButton?.Interactable = interactable;
        UpdateCardState();
    }

    protected override void OnCreate()
    {
        FindMissingParts();
        RegisterClick();
        InitializeUpgradeAnimation();
        // Has to follow FindMissingParts: an earlier call stored the value but may have had no
        // button to pass it to.
        SetInteractable(_isInteractable);
        // A card on a hidden page gets its building before it has found its parts.
        if (_buildingData is not null)
            UpdateCardDisplay(_buildingData);
    }

    protected override void OnDisable() => StopAllAnimations();

    private void UpdateCardDisplay(BuildingData building)
    {
        nameLabel?.Text = building.name;
        levelLabel?.Text = $"Lv.{building.level}";
        iconImage?.Sprite = building.iconSprite;
        iconImage?.Enabled = building.iconSprite is not null;
        // The price shows only while canUpgrade is true, whatever upgradeCost holds.
        priceLabel?.Text = building.canUpgrade ? NumberFormat.Thousands(building.upgradeCost) : "MAX";
        UpdateCardState();
        UpdateLevelStars(building.level);
    }

    private void UpdateLevelStars(int level)
    {
        if (filledStarSprite is null || emptyStarSprite is null)
            return;
        // Level 3 on five stars fills indexes 0 to 2 and empties 3 and 4; a level above the number
        // of stars fills them all.
        foreach (var (index, star) in _levelStars.Index())
            star.Sprite = index < level ? filledStarSprite : emptyStarSprite;
    }

    private Color GetCurrentCardStateColor() => !_isInteractable ? disabledColor : _canUpgrade ? canUpgradeColor : normalColor;

    private void UpdateCardState() => backgroundImage?.Color = GetCurrentCardStateColor().WithAlpha(0);

    private void OnCardButtonClicked()
    {
        // _canUpgrade is not asked here, so a tap on a card that shows "MAX" still reaches the
        // page.
        if (!_isInteractable || _buildingData is null)
        {
            Log.Warning($"🔥 [BuildingCardController] 点击被阻止 - 可交互: {_isInteractable}, 数据存在: {_buildingData is not null}");
            return;
        }
        AudioManager.Instance?.PlaySfx("button_click");
        OnCardClicked?.Invoke(this, _buildingData);
    }

    /// <summary>What a page tells a card about its building.</summary>
    public sealed record BuildingData
    {
        /// <summary>
        /// IslandSceneUIController counts this from 1 by place in its list; buildings are matched
        /// by buildingTypeId instead.
        /// </summary>
        public int id;
        public int buildingTypeId;
        public int islandId;
        public string? name;
        public int level;

        /// <summary>The price of the next level.</summary>
        public int upgradeCost;
        public bool canUpgrade;
        public string? status;
        public Sprite? iconSprite;
        public string? lastAttackedTime;
    }
}
