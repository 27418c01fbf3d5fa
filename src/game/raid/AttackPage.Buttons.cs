/*
 * Connects the page's buttons to their handlers and decides which of them can be tapped.
 * SetButtonsInteractable is the common switch, called when loading starts or ends and when an
 * attack is over. A tap on a building selects it and attacks at once, while the attack button
 * attacks the building already held in _selectedBuildingIndex. The handlers also test the page's
 * state themselves, since buttons are switched on again while an attack's result is still being
 * shown.
 */
using Spindrift.Ui;

namespace Spindrift.Raid;

// The page's buttons, and which of them can be tapped.
public abstract partial class AttackPage
{
    /// <summary>The name of the child that marks a building as open to attack.</summary>
    public const string TargetMarkName = "TargetMark";

    protected const string AttackableStatus = "Normal";

    /// <summary>
    /// No list has this position, so ElementAtOrDefault finds null for it and code that looks up
    /// the selected building needs no separate test.
    /// </summary>
    private const int NoBuilding = -1;

    public Button? attackButton;
    public Button? friendButton;
    public Button? revengeButton;
    public Button? closeButton;
    public Node? revengePanel;
    public Node? maskPanel;

    protected int _selectedBuildingIndex = NoBuilding;

    /// <summary>
    /// Both flags are needed: _isLoading falls as soon as the server has answered, but _isAttacking
    /// holds until EndAttack or a reset.
    /// </summary>
    protected bool IsBusy => _isAttacking || _isLoading;

    protected static void PlayButtonSound() => AudioManager.Instance?.PlaySfx("button_click");

    protected void SetButtonsInteractable(bool interactable)
    {
        SetBuildingsInteractable(interactable);
        attackButton?.Interactable = interactable && _selectedBuildingIndex != NoBuilding;
        friendButton?.Interactable = interactable;
        revengeButton?.Interactable = interactable;
        closeButton?.Interactable = interactable;
    }

    /// <summary>
    /// The button follows isOpen, but the mark does not during an attack. With building 2 selected
    /// and isOpen false, building 2 cannot be tapped yet keeps its mark; building 0 loses its mark
    /// even if isOpen is true.
    /// </summary>
    protected void SetBuildingOpen(Node? building, int index, bool isOpen)
    {
        building?.Find<Button>()?.Interactable = isOpen;
        // While the ball is in the air, only the building that it is aimed at keeps its mark.
        building?.Child(TargetMarkName)?.Active = _isAttacking ? index == _selectedBuildingIndex : isOpen;
    }

    private static void OnFriendButtonClicked() => PlayButtonSound();

    /// <summary>
    /// Must run once per page, as OnStart does: a second run would add the handlers again and each
    /// tap would count twice. Every pass of the loop has its own index, so each lambda keeps the
    /// position of its button.
    /// </summary>
    private void RegisterEvents()
    {
        foreach (var (index, button) in buildingButtons.Index())
            button?.Clicked += () => OnBuildingButtonClicked(index);
        attackButton?.Clicked += OnAttackButtonClicked;
        friendButton?.Clicked += OnFriendButtonClicked;
        revengeButton?.Clicked += OnRevengeButtonClicked;
        closeButton?.Clicked += OnCloseButtonClicked;
        maskPanel?.GetOrAdd<Button>().Clicked += OnMaskClicked;
    }

    private void ResetBuildingSelection()
    {
        UpdateBuildingSelection(NoBuilding);
        attackButton?.Interactable = false;
    }

    private void OnAttackButtonClicked()
    {
        if (IsBusy || _selectedBuildingIndex == NoBuilding)
            return;
        PlayButtonSound();
        Start(ExecuteAttackRoutine());
    }

    private void OnRevengeButtonClicked()
    {
        PlayButtonSound();
        ShowRevengePanel(true);
    }

    private void OnMaskClicked() => ShowRevengePanel(false);

    private void OnCloseButtonClicked()
    {
        // The button can be on while a result is being shown, and this test then leaves the return
        // to WaitAndReturn. During loading, ShowLoading has switched the button off.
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
