/*
 * Fills the steal page, handles its buttons and adds the gold once the prize is revealed.
 * Initialize keeps the server's answer in _stealResult, sets the name and starts the avatar loads;
 * a tapped card then leads, through the flip, to ShowRewardPrompt, which opens the prompt and
 * unlocks the OK button. ResetUIState brings back three untouched cards, both for a new target and
 * whenever the page is enabled. It leaves _stealResult alone.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Spin;
using Spindrift.Ui;

namespace Spindrift.Raid;

/// <summary>
/// The page of three cards that follows a steal. The server has decided the amount already: whichever card the player
/// taps only reveals it.
/// </summary>
public sealed partial class StealUI : Component, IStealPage
{
    private const int DefaultLargeAmount = 10_000;

    /// <summary>The page's close button.</summary>
    public Button? stealButton;
    public Label? targetNameLabel;
    public Label? bigMoneyLabel;
    public Image? targetAvatar;
    public Button? card1;
    public Button? card2;
    public Button? card3;

    /// <summary>Takes the tapped card's place and turns over, so its tier icons are authored mirrored.</summary>
    public Node? cardFront;
    public Node? largeRewardIcon;
    public Node? mediumRewardIcon;
    public Node? smallRewardIcon;

    public Node? promptContainer;
    public Label? rewardLabel;
    public Button? okButton;
    public Image? avatarSprite;
    public Label? targetNameLabel1;
    public Node? bufferImage;

    private StealResponseBody? _stealResult;
    private Routine? _mainAvatarLoad;
    private Routine? _rewardAvatarLoad;

    /// <summary>
    /// Null entries stay in, so that a missing card does not shift the numbers of the others.
    /// </summary>
    private Button?[] Cards => [card1, card2, card3];

    public static string FormatNumberToSprite(int num) => NumberFormat.SpriteDigits(num, grouped: true);

    public void Initialize(StealResponse? stealResponse, SpinTarget target)
    {
        _stealResult = stealResponse?.body;
        // Comes before the new avatar loads, because it stops the loads held in the fields.
        // Enabling the page runs the same reset, so the page has to be active before Initialize
        // for its loads to go on.
        ResetUIState();

        string name = target.nickname ?? "unkonwn";
        targetNameLabel?.Text = name;
        targetNameLabel1?.Text = name;
        bigMoneyLabel?.Text = FormatNumberToSprite(_stealResult?.largeRewardAmount ?? DefaultLargeAmount);
        _mainAvatarLoad = AvatarLoader.Instance.LoadAvatarOrDefault(targetAvatar, target.avatarUrl);
        _rewardAvatarLoad = AvatarLoader.Instance.LoadAvatarOrDefault(avatarSprite, target.avatarUrl);
    }

    public void InitializeCardUI() => ResetUIState();

    public void OnCloseButtonClick() => CloseUI();

    public void OnOkButtonClick()
    {
        if (promptContainer is { IsShown: true } && okButton is { Interactable: true })
            CloseUI();
    }

    public void CloseUI()
    {
        if (UIManager.Instance is { } manager)
            manager.HideStealUIWithTransition();
        else
            GameLogger.LogError("[StealUI] UIManager.Instance为空，无法关闭界面");
    }

    protected override void OnEnable()
    {
        bufferImage?.Get<BufferActiveImageController>()?.UpdateDisplayState();
        ResetUIState();
    }

    protected override void OnStart() => RegisterButtonEvents();

    protected override void OnDestroy() => StopAvatarLoads();

    private void RegisterButtonEvents()
    {
        stealButton?.Clicked += OnCloseButtonClick;
        okButton?.Clicked += OnOkButtonClick;
        // The index belongs to one pass of the loop, so each handler keeps its own; index 0
        // becomes card 1.
        foreach (var (index, card) in Cards.Index())
            card?.Clicked += () => OnCardClick(index + 1);
    }

    // The loads belong to the avatar loader and outlive a showing; a late one would paint the previous target.
    private void StopAvatarLoads()
    {
        _mainAvatarLoad?.Stop();
        _rewardAvatarLoad?.Stop();
    }

    private void ResetUIState()
    {
        // Comes first, or a flip still running could move the cards again after the reset, or open
        // the prompt and add gold.
        StopAllRoutines();
        StopAvatarLoads();
        ResetCards();
        promptContainer?.Active = false;
        okButton?.Interactable = false;
    }

    private void ShowRewardPrompt(StealResponseBody steal)
    {
        promptContainer?.Active = true;
        okButton?.Interactable = true;
        rewardLabel?.Text = FormatNumberToSprite(steal.amountStolen);
        // The label tells the whole amount, but the purse gets what it lacks: with 500 stolen and
        // a balance of 1500 in the answer, a purse of 1000 gains 500 and one of 1500 gains
        // nothing.
        PlayerState.Instance.AddGold(StealPrize.StillOwed(steal, PlayerState.Instance.Gold));
    }
}
