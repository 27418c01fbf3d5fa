/*
 * Ties a fixed row of buttons to the buildings that may be attacked.
 * UpdateBuildingButtonsFromPreview filters the preview into _attackableBuildings, and from then on
 * a button's position is also its building's position in that list. A click selects that position
 * and starts the attack on the building found there.
 */
using Spindrift.Net;

namespace Spindrift.Raid;

// The template's fixed buttons, which take the attackable buildings in the preview's order.
public sealed partial class AttackLandUI
{
    // All by position.
    public IReadOnlyList<Button> buildingButtons = [];
    public IReadOnlyList<Label?> buildingNameLabels = [];
    public IReadOnlyList<Label?> buildingLevelLabels = [];

    /// <summary>
    /// Indexed by button position, not by the building's place in the unfiltered preview.
    /// </summary>
    private List<PreviewBuilding> _attackableBuildings = [];

    protected override IReadOnlyList<Node?> Buildings => [.. buildingButtons.Select(button => button.Node)];

    /// <summary>
    /// Throws if SelectedBuildingIndex lies outside the filtered list.
    /// </summary>
    private PreviewBuilding SelectedPreviewBuilding => _attackableBuildings[SelectedBuildingIndex];

    protected override bool CanAttack(int index) => index < _attackableBuildings.Count;

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        // Each pass captures its own index, so every button reports its own position. Another call
        // would add a second handler.
        foreach (var (index, button) in buildingButtons.Index())
            button.Clicked += () => OnBuildingButtonClicked(index);
    }

    protected override void UpdateBuildingSelection(int selectedIndex)
    {
        base.UpdateBuildingSelection(selectedIndex);
        foreach (var (index, button) in buildingButtons.Index())
            button.NormalColor = index == selectedIndex ? Color.Yellow : Color.White;
    }

    protected override void AttackSelectedPreviewBuilding() =>
        Start(ExecuteAttackRoutine(SelectedPreviewBuilding.buildingTypeId));

    private void UpdateBuildingButtonsFromPreview(List<PreviewBuilding> buildings)
    {
        // If the first and third of three buildings qualify, they take buttons 0 and 1. This must
        // come before the loop below, as CanAttack reads the new count.
        _attackableBuildings = buildings.FindAll(building => building is { status: AttackableStatus, level: >= 0 });
        foreach (var (index, button) in buildingButtons.Index())
            button.Node.Active = CanAttack(index);
        // Zip stops at the shorter side, so surplus buildings or labels are passed over.
        foreach (var (building, label) in _attackableBuildings.Zip(buildingNameLabels))
            label?.Text = NameOf(building.name, building.buildingTypeId);
        foreach (var (building, label) in _attackableBuildings.Zip(buildingLevelLabels))
            label?.Text = $"Lv.{building.level}";
    }

    private void OnBuildingButtonClicked(int index)
    {
        if (IsBusy || !CanAttack(index))
            return;
        PlayButtonSound();
        UpdateBuildingSelection(index);
        AttackSelectedPreviewBuilding();
    }
}
