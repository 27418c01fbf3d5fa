/*
 * Binds a first-generation preview to the template's fixed buttons and starts attacks from them.
 * Position is the whole link: button i stands for entry i of GetAttackableBuildings, which is
 * worked out afresh from _targetIslandPreview at each use. A tap goes through
 * OnBuildingButtonClicked, which stores the index, to ExecuteAttackRoutine, which turns the index
 * back into a building and hands it to RunAttack. Any change to the filter or its order must
 * therefore hold for filling, enabling and attacking alike.
 */
using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Raid;

// A template's fixed building buttons, which take the attackable buildings of a first-generation preview in their order.
public abstract partial class AttackPage
{
    private const string ProtectedStatus = "Protected";

    // All by position.
    public IReadOnlyList<Button?> buildingButtons = [];
    public IReadOnlyList<Image?> buildingImages = [];
    public IReadOnlyList<Node?> shieldIcons = [];
    public IReadOnlyList<Label?> buildingNameLabels = [];
    public IReadOnlyList<Label?> buildingLevelLabels = [];

    /// <summary>
    /// An empty list counts as present. The index checks deal with that case, so this one tells
    /// apart just a preview that is missing or has no list.
    /// </summary>
    private bool HasPreviewBuildings => _targetIslandPreview?.buildings is not null;

    protected virtual void SetBuildingsInteractable(bool interactable)
    {
        // With two attackable buildings, buttons 0 and 1 open and the rest stay shut, even when
        // interactable is true.
        int attackable = GetAttackableBuildings().Count;
        foreach (var (index, button) in buildingButtons.Index())
            SetBuildingOpen(button, index, interactable && index < attackable);
    }

    protected void UpdateBuildingButtonsFromPreview()
    {
        // A gap among the buttons ends the filling.
        int places = buildingButtons.TakeWhile(button => button is not null).Count();
        // Given buttons A, B, a gap and D, and three attackable buildings, two are shown. D, at
        // index 3, is switched off by the loop below.
        var shown = GetAttackableBuildings().Take(places).ToList();
        foreach (var (index, button) in buildingButtons.Index())
            button?.Node.Active = index < shown.Count;
        foreach (var (index, building) in shown.Index())
        {
            buildingNameLabels.ElementAtOrDefault(index)?.Text = building.name ?? StandInName(building.buildingTypeId);
            buildingLevelLabels.ElementAtOrDefault(index)?.Text = $"Lv.{building.level}";
            shieldIcons.ElementAtOrDefault(index)?.Active = building.status == ProtectedStatus;
            buildingImages.ElementAtOrDefault(index)?.Color = Color.White;
        }
    }

    /// <summary>
    /// Level 0 passes and a negative level does not. FindAll keeps the preview's order, on which
    /// the match between buttons and buildings rests.
    /// </summary>
    private List<PreviewBuilding> GetAttackableBuildings() =>
        (_targetIslandPreview?.buildings).Present().FindAll(building => building is { status: AttackableStatus, level: >= 0 });

    /// <summary>
    /// Passing NoBuilding matches no index, so every button turns white.
    /// </summary>
    private void UpdateBuildingSelection(int selectedIndex)
    {
        _selectedBuildingIndex = selectedIndex;
        foreach (var (index, button) in buildingButtons.Index())
            button?.NormalColor = index == selectedIndex ? Color.Yellow : Color.White;
    }

    private void OnBuildingButtonClicked(int index)
    {
        if (IsBusy || !HasPreviewBuildings)
            return;
        int attackable = GetAttackableBuildings().Count;
        // Indices start at 0, so with three attackable buildings index 3 is already out of range.
        if (index >= attackable)
        {
            GameLogger.LogError($"[AttackLandUI] 建筑索引超出范围: {index} >= {attackable}");
            return;
        }
        PlayButtonSound();
        // The selection must be stored before the routine starts, since ExecuteAttackRoutine gets
        // its building from _selectedBuildingIndex and not from an argument.
        UpdateBuildingSelection(index);
        Start(ExecuteAttackRoutine());
    }

    private IEnumerator<Wait> ExecuteAttackRoutine()
    {
        if (!HasPreviewBuildings)
        {
            GameLogger.LogError("[AttackLandUI] 没有可用的建筑数据");
            yield break;
        }
        // A preview that was loaded anew may have fewer buildings than the one in which the choice was made.
        if (GetAttackableBuildings().ElementAtOrDefault(_selectedBuildingIndex) is not { } chosen)
        {
            GameLogger.LogError($"[AttackLandUI] 无效的建筑选择索引: {_selectedBuildingIndex}");
            yield break;
        }

        // An empty name is replaced as well as a null one: type 7 becomes "Building 7" in the
        // outcome.
        string name = string.IsNullOrEmpty(chosen.name) ? StandInName(chosen.buildingTypeId) : chosen.name;
        var building = new BuildingInfo { buildingTypeId = chosen.buildingTypeId, name = name };
        yield return Wait.For(RunAttack(building, "Attacking...", failureLog: "[AttackLandUI] 攻击失败: "));
    }
}
