/*
 * Decides which building items react to a tap and carries the tap through to an attack.
 * SetBuildingsInteractable opens or closes the items, and OnDynamicBuildingClicked checks the tap,
 * records the selection, raises OnBuildingSelected and starts the attack routine.
 */
using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Raid;

// Which building items can be tapped, and the attack that a tap starts.
public sealed partial class AttackLandUIV2
{
    /// <summary>Raised with the type of the building that was tapped.</summary>
    public event Action<int>? OnBuildingSelected;

    /// <summary>
    /// A gap or an index outside the list yields null, and the base page's choice is used.
    /// </summary>
    protected override Node? SelectedBuilding =>
        _dynamicBuildingItems.ElementAtOrDefault(_selectedBuildingIndex) ?? base.SelectedBuilding;

    public void OnDynamicBuildingClicked(int buildingTypeId, int index)
    {
        if (IsBusy)
            return;
        // Has to come before CanAttack, which reads the list without a range check.
        if (index < 0 || index >= _targetBuildingConfigs.Count)
        {
            GameLogger.LogError($"[AttackLandUIV2] ❌ 无效的建筑索引: {index} (总数: {_targetBuildingConfigs.Count})");
            return;
        }
        if (!CanAttack(index))
            return;

        // Set before the attack starts, because SelectedBuilding, and with it the smoke's height,
        // depends on it.
        _selectedBuildingIndex = index;
        PlayButtonSound();
        OnBuildingSelected?.Invoke(buildingTypeId);
        Start(ExecuteDynamicBuildingAttackRoutine(buildingTypeId));
    }

    protected override void SetBuildingsInteractable(bool interactable)
    {
        if (_dynamicBuildingItems.Count == 0)
            base.SetBuildingsInteractable(interactable);
        // Even when the page is opened again, buildings without the attackable status stay closed.
        foreach (var (index, item) in _dynamicBuildingItems.Index())
            SetBuildingOpen(item, index, interactable && CanAttack(index));
    }

    private bool CanAttack(int index) => _targetBuildingConfigs[index].status == AttackableStatus;

    private IEnumerator<Wait> ExecuteDynamicBuildingAttackRoutine(int buildingTypeId) =>
        RunAttack(new BuildingInfo { buildingTypeId = buildingTypeId }, "正在攻击...", failureLog: "[AttackLandUIV2] 攻击失败: ");
}
