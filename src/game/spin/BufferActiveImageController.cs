/*
 * Decides whether the badge is visible and which labels it carries, from the current multiplier,
 * the active buffs and the scene. Events from PlayerState and UIManager lead to
 * UpdateDisplayState, which reads the state afresh instead of using the values an event brings.
 * The scene follows the panel opened last, unless SetCurrentScene is called directly. The icon
 * stands apart: UpdateDisplayState leaves it alone, and UpdateMultiplierIcon needs the sprites
 * that OnStart loads.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

/// <summary>
/// The badge that shows the multiplier on the island and raid pages, and on the island a building discount.
/// It hears nothing while it is hidden, so its page calls <see cref="UpdateDisplayState"/> whenever it is shown.
/// </summary>
public sealed class BufferActiveImageController : Component
{
    public Label? titleText;
    public Label? buildText;
    public Label? multiplierText;
    public Image? iconImage;
    public SceneType currentScene;

    private Dictionary<int, Sprite>? multiplierSprites;

    public enum SceneType { Unknown, Attack, Steal, Build }

    public SceneType GetCurrentScene() => currentScene;

    public void SetCurrentScene(SceneType sceneType)
    {
        if (currentScene == sceneType)
            return;
        currentScene = sceneType;
        UpdateDisplayState();
    }

    public void UpdateDisplayState()
    {
        UpdateMultiplierText();
        // Hiding the node also runs OnDisable, which drops the subscriptions.
        Node.Active = ShouldShowMultiplierImage();
    }

    public void ForceRefreshDisplayState() => UpdateDisplayState();

    public void UpdateMultiplierIcon(int multiplier)
    {
        // The icon stays as it is before OnStart and for a multiplier without a sprite.
        if (multiplierSprites?.GetValueOrDefault(multiplier) is { } sprite)
            iconImage?.Sprite = sprite;
    }

    protected override void OnStart()
    {
        multiplierSprites = MultiplierSprites.Load(PlayerState.Instance.GetAvailableMultipliers());
        UpdateDisplayState();
    }

    protected override void OnEnable()
    {
        // The events are static, so each one taken here must be given up in OnDisable; otherwise
        // the badge would answer twice after its next showing.
        PlayerState.OnMultiplierChanged += OnMultiplierChanged;
        PlayerState.OnBuffsChanged += OnBuffsChanged;
        UIManager.OnPanelOpened += OnPanelOpened;
        UpdateDisplayState();
    }

    protected override void OnDisable()
    {
        PlayerState.OnMultiplierChanged -= OnMultiplierChanged;
        PlayerState.OnBuffsChanged -= OnBuffsChanged;
        UIManager.OnPanelOpened -= OnPanelOpened;
    }

    /// <summary>
    /// At multiplier 1 the badge hides, unless the discount applies.
    /// </summary>
    private bool ShouldShowMultiplierImage() => PlayerState.Instance.CurrentMultiplier > 1 || ShowsDiscount();

    private bool ShowsDiscount() =>
        currentScene == SceneType.Build && PlayerState.Instance.IsBuffActive(nameof(BuffType.BUILD_DISCOUNT));

    /// <summary>
    /// The discount takes the multiplier's place: at X3 with a discount on the island, buildText
    /// shows and the other two labels hide.
    /// </summary>
    private void UpdateMultiplierText()
    {
        bool showsDiscount = ShowsDiscount();
        buildText?.Node.Active = showsDiscount;
        titleText?.Node.Active = !showsDiscount;
        multiplierText?.Node.Active = !showsDiscount;
        multiplierText?.Text = $"X{PlayerState.Instance.CurrentMultiplier}";
    }

    private void OnMultiplierChanged(int oldMultiplier, int newMultiplier) => UpdateDisplayState();

    private void OnBuffsChanged(IReadOnlyList<Buff> buffs) => UpdateDisplayState();

    /// <summary>
    /// A panel not named here gives Unknown, which ends the display of the discount but not that of
    /// a multiplier above 1.
    /// </summary>
    private void OnPanelOpened(string panelName) => SetCurrentScene(panelName switch
    {
        PanelNames.Attack or PanelNames.AttackV2 => SceneType.Attack,
        PanelNames.Steal => SceneType.Steal,
        PanelNames.Island => SceneType.Build,
        _ => SceneType.Unknown,
    });
}
