using Spindrift.Ui;

namespace Spindrift.Raid;

// The page's buttons, which of them can be tapped, and which building is chosen.
public abstract partial class AttackPage
{
    /// <summary>The name of the child that marks a building as open to attack.</summary>
    public const string TargetMarkName = "TargetMark";

    protected const string AttackableStatus = "Normal";

    private const int NoBuilding = -1;

    public Button? attackButton;
    public Button? friendButton;
    public Button? revengeButton;
    public Button? closeButton;
    public Node? revengePanel;
    public Node? maskPanel;

    protected int SelectedBuildingIndex { get; private set; } = NoBuilding;

    protected bool IsBusy => _isAttacking || _isLoading;

    /// <summary>The buildings on the page, by position.</summary>
    protected abstract IReadOnlyList<Node?> Buildings { get; }

    protected abstract bool CanAttack(int index);

    protected virtual void RegisterEvents()
    {
        attackButton?.Clicked += OnAttackButtonClicked;
        friendButton?.Clicked += PlayButtonSound;
        revengeButton?.Clicked += OnRevengeButtonClicked;
        closeButton?.Clicked += OnCloseButtonClicked;
        maskPanel?.GetOrAdd<Button>().Clicked += () => ShowRevengePanel(false);
    }

    protected virtual void UpdateBuildingSelection(int selectedIndex) => SelectedBuildingIndex = selectedIndex;

    protected static void PlayButtonSound() => PlaySound("button_click");

    private static void PlaySound(string name) => AudioManager.Instance?.PlaySfx(name);

    private void ResetBuildingSelection()
    {
        UpdateBuildingSelection(NoBuilding);
        SetButtonsInteractable(!_isLoading);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var (index, building) in Buildings.Index())
        {
            bool isOpen = interactable && CanAttack(index);
            building?.Find<Button>()?.Interactable = isOpen;
            // While the ball is in the air, only the building that it is aimed at keeps its mark.
            building?.Child(TargetMarkName)?.Active = _isAttacking ? index == SelectedBuildingIndex : isOpen;
        }
        attackButton?.Interactable = interactable && SelectedBuildingIndex != NoBuilding;
        friendButton?.Interactable = interactable;
        revengeButton?.Interactable = interactable;
        closeButton?.Interactable = interactable;
    }

    private void OnAttackButtonClicked()
    {
        if (IsBusy || SelectedBuildingIndex == NoBuilding)
            return;
        PlayButtonSound();
        AttackSelectedPreviewBuilding();
    }

    private void OnRevengeButtonClicked()
    {
        PlayButtonSound();
        ShowRevengePanel(true);
    }

    private void OnCloseButtonClicked()
    {
        if (_isAttacking)
            return;
        PlayButtonSound();
        Leave();
    }

    private void ShowRevengePanel(bool show)
    {
        revengePanel?.Active = show;
        maskPanel?.Active = show;
    }
}
