using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

// The spin button. Holding it toggles auto-spin, its release asks for a spin, and the click after that may stop one.
public sealed partial class SpinWheelPageController
{
    private const float LONG_PRESS_THRESHOLD = 0.6f;
    private const float EmergencyStopGuardSeconds = 3;

    private bool _isSpinButtonPressed;
    private float _longPressTime;

    // Outlasts the release and a slide off the button, so that what follows knows that it ends a long press.
    private bool _longPressTriggered;

    public void UpdateSpinButtonAppearance() => _autoSpin?.UpdateButtonUINow();

    public void UpdateButtonUI(bool isUserWantingAutoSpin, bool isAutoSpinProcessActive)
    {
        if (spinButton is null)
        {
            Log.Warning(FlowTag + "spinButton 为空，无法更新UI");
            return;
        }

        bool isAutoSpinning = isUserWantingAutoSpin && isAutoSpinProcessActive;
        if (isAutoSpinning)
            animationManager?.PlayAutoSpinAnimation();
        else
            animationManager?.StopAutoSpinAnimation();

        if (spinButton.Node.Get<Image>() is { } face)
        {
            bool looksPressed = _isSpinButtonPressed && !isUserWantingAutoSpin && !_isSpinning;
            // The indicator lies under the button and shows through in its place.
            face.Alpha = isAutoSpinning ? 0 : 1;
            face.Sprite = (looksPressed ? pressedSpinSprite : null) ?? normalSpinSprite ?? face.Sprite;
        }

        var (caption, interactable) = (isUserWantingAutoSpin, isAutoSpinProcessActive, _isSpinning) switch
        {
            (true, true, true) => ("自动运行中", true),
            (true, true, false) => ("停止自动", true),
            (true, false, _) => ("启动自动", true),
            (false, _, true) => ("Spinning", true),
            _ when PlayerState.Instance.Energy > 0 => ("Spin", !isAutoSpinProcessActive),
            _ => ("Insufficient Energy", false),
        };
        spinButton.Node.Find<Label>()?.Text = caption;
        spinButton.Interactable = interactable;
    }

    private static void PromptForEnergy()
    {
        // After a failed or garbled status the lack may be imagined, and then no countdown runs that would ask again.
        PlayerState.Instance.UpdateFromServerAsync().Forget();
        ShortagePrompt.Show(Tag, "Not enough energy!", logLine: "[Not enough energy!] Not enough energy!");
    }

    private void UpdateSpinButtonState()
    {
        if (spinButton is not null)
            UpdateSpinButtonAppearance();
    }

    private void BindSpinButton()
    {
        if (spinButton is null)
            return;
        spinButton.Clicked += OnSpinButtonClicked;
        var touches = spinButton.Node.GetOrAdd<PointerTrigger>();
        touches.Pressed += OnSpinButtonTouchStart;
        touches.Released += OnSpinButtonTouchEnd;
        touches.Exited += OnSpinButtonTouchCancel;
    }

    private void OnSpinButtonTouchStart()
    {
        ForgetPress();
        _isSpinButtonPressed = true;
        AudioManager.Instance?.PlayButtonClick();
        UpdateSpinButtonState();
    }

    private void HandleLongPress()
    {
        if (!_isSpinButtonPressed || _longPressTriggered)
            return;
        _longPressTime += Clock.Delta;
        _longPressTriggered = _longPressTime >= LONG_PRESS_THRESHOLD;
        if (_longPressTriggered)
            _autoSpin?.ToggleUserAutoSpinIntent();
    }

    private void OnSpinButtonTouchEnd()
    {
        _isSpinButtonPressed = false;
        UpdateSpinButtonState();
        if (!_longPressTriggered)
            HandleTap();
    }

    private void HandleTap()
    {
        if (_autoSpin is { IsWantingAutoSpin: true })
        {
            _autoSpin.ToggleUserAutoSpinIntent();
            return;
        }
        if (_isSpinning || _attackHandOver is { IsRunning: true })
            return;
        if (PlayerState.Instance.Energy >= PlayerState.Instance.CurrentMultiplier)
            _autoSpin?.RequestSingleManualSpin();
        else
            PromptForEnergy();
    }

    /// <summary>The release that follows is still a tap, unless the press has already acted as a long one.</summary>
    private void OnSpinButtonTouchCancel()
    {
        _isSpinButtonPressed = false;
        _longPressTime = 0;
        UpdateSpinButtonState();
    }

    private void ForgetPress()
    {
        _isSpinButtonPressed = false;
        _longPressTriggered = false;
        _longPressTime = 0;
    }

    private void OnSpinButtonClicked()
    {
        double elapsed = Clock.Time - _spinStartTime;
        // Neither a long press nor the tap that has just started the wheel means to stop it.
        if (_longPressTriggered || !_isSpinning || elapsed == 0)
            return;
        if (_spinAnimationRoutine is not null && elapsed < EmergencyStopGuardSeconds)
        {
            Log.Warning($"{Tag}防误点：转盘旋转时间太短({elapsed:F1}s < {EmergencyStopGuardSeconds}s)，忽略停止请求");
            return;
        }
        Log.Warning(Tag + "转盘正在旋转，执行紧急停止");
        FailSpin(new InvalidOperationException("转盘被紧急停止"));
        _autoSpin?.StopAutoSpin();
    }
}
