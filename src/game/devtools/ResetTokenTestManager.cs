/*
 * Puts buttons, a delay field and a status label in front of the ResetTokenTest component, which
 * it finds or adds on its own node at start. Each click handler passes the delay on if its test
 * needs one, starts the test and shows a message. UpdateStatusDisplay writes both messages and the
 * regular status; _pendingRefresh tells the frame loop when a message is still up. The widgets may
 * be assigned beforehand or built by CreateTestUI.
 */
using Spindrift.Core;
using Spindrift.Ui;
using static Spindrift.DevTools.PlainWidgets;

namespace Spindrift.DevTools;

/// <summary>Buttons and a status display for the <see cref="ResetTokenTest"/> on the same object.</summary>
public sealed class ResetTokenTestManager : Component
{
    private const int FramesPerRefresh = 60;
    private const float MessageSeconds = 3;

    public Button? testButton, immediateTestButton, buildingPageTestButton;
    public Label? statusText;
    public TextInput? delayInputField;
    public float defaultDelay = 5;

    private ResetTokenTest? resetTokenTest;
    /// <summary>
    /// The timer that ends a message. While it runs, the regular refresh in OnFrame holds back, or
    /// the message would be overwritten early.
    /// </summary>
    private Routine? _pendingRefresh;

    public void OnTestButtonClicked()
    {
        if (resetTokenTest is null)
            return;
        resetTokenTest.delaySeconds = GetDelayFromInput();
        resetTokenTest.StartResetTokenTest();
        UpdateStatusDisplay($"延时测试已开始，{resetTokenTest.delaySeconds}秒后执行重置");
    }

    public void OnImmediateTestButtonClicked()
    {
        if (resetTokenTest is null)
            return;
        resetTokenTest.ExecuteResetTokenImmediately();
        UpdateStatusDisplay("立即测试已执行");
    }

    public void OnBuildingPageTestButtonClicked()
    {
        if (resetTokenTest is null)
            return;
        // This test waits for the delay as typed, after a second on the island if there is a
        // shell, whereas the plain timed test cuts it to whole seconds: 2.7 stays 2.7 here and
        // becomes 2 there.
        resetTokenTest.delaySeconds = GetDelayFromInput();
        resetTokenTest.SimulateBuildingPageResetTest();
        UpdateStatusDisplay($"建筑页面测试已开始，将显示建筑页面后等待{resetTokenTest.delaySeconds}秒执行重置");
    }

    /// <param name="message">Stands in place of the status for a moment.</param>
    public void UpdateStatusDisplay(string message = "")
    {
        if (statusText is null)
            return;
        // The older timer has to go first. With messages at 0 and 2 seconds, it would otherwise
        // wipe the second one at 3 instead of 5. The timer calls back with an empty message, which
        // shows the status and starts no new timer.
        _pendingRefresh?.Stop();
        statusText.Text = message == "" ? string.Join('\n', StatusLines()) : message;
        if (message != "")
            _pendingRefresh = After(MessageSeconds, () => UpdateStatusDisplay());
    }

    /// <summary>Builds a bare panel on a canvas of its own, for a scene that has none.</summary>
    public void CreateTestUI()
    {
        // The anchors span 0.7 to 0.95 both ways and the size offset is zero, so the panel takes a
        // quarter of its parent's width and height.
        var panel = new Node("TestPanel") { AnchorMin = new(0.7f), AnchorMax = new(0.95f), SizeOffset = Vector2.Zero };
        panel.Filled(Color.Black.WithAlpha(0.8f));
        AddButton("延时测试", -50, OnTestButtonClicked);
        AddButton("立即测试", -100, OnImmediateTestButtonClicked);
        AddButton("建筑页面测试", -150, OnBuildingPageTestButtonClicked);

        var typed = new Node("Text").Stretch(insetX: 5).Text($"{defaultDelay}", 12, Color.Black);
        // Storing the new field and label in the members is what connects them: GetDelayFromInput
        // reads the one, and UpdateStatusDisplay writes the other.
        delayInputField = panel.Add(Box("DelayInputField", -200, 150, 25).Filled(Color.White).With(typed.Node))
            .Add(new TextInput { Label = typed, Text = $"{defaultDelay}" });
        statusText = panel.Add(Box("StatusText", 50, 300, 100)).Text("状态显示区域", 10, Color.White);
        statusText.Align = Alignment.Start;
        statusText.VerticalAlign = Alignment.Start;

        var canvas = new Canvas { SortingOrder = 1000, ReferenceResolution = new Vector2(1920, 1080) };
        Scene.Add(new Node("ResetTokenTestCanvas").With(canvas).With(panel));

        // Attaches the handler itself, because these buttons are not stored in the button fields
        // that InitializeTestManager subscribes to.
        void AddButton(string caption, float y, Action clicked) =>
            panel.Add(Box("Button_" + caption, y, 200, 30)).Captioned(caption, 14).Clicked += clicked;
    }

    protected override void OnStart() => InitializeTestManager();

    protected override void OnFrame()
    {
        // Counts frames, not time: at 60 frames a second this is one refresh a second, at 30 one
        // every two.
        if (Clock.FrameCount % FramesPerRefresh == 0 && _pendingRefresh is not { IsRunning: true })
            UpdateStatusDisplay();
    }

    private void InitializeTestManager()
    {
        // Until this has run, the click handlers find no test and return without doing anything.
        resetTokenTest = Node.GetOrAdd<ResetTokenTest>();
        testButton?.Clicked += OnTestButtonClicked;
        immediateTestButton?.Clicked += OnImmediateTestButtonClicked;
        buildingPageTestButton?.Clicked += OnBuildingPageTestButtonClicked;
        delayInputField?.Text = $"{defaultDelay}";
        UpdateStatusDisplay();
    }

    private static IEnumerable<string> StatusLines()
    {
        yield return "当前状态:";
        if (GameManager.Instance is { } game)
            yield return $"游戏状态: {game.CurrentState}";
        yield return TokenManager.Instance.GetTokenAsync() is { IsCompletedSuccessfully: true } token
            ? "Token: " + (token.Result == "" ? "无效" : "有效")
            : "Token: 检查中...";
        if (UIManager.Instance is { } shell)
        {
            // The first active panel in this order wins, so with both the main page and the wheel
            // active the line names the main page.
            yield return shell.IsPanelActive(PanelNames.Main) ? "当前UI: 主界面"
                : shell.IsPanelActive(PanelNames.Island) ? "当前UI: 建筑页面"
                : shell.IsPanelActive(PanelNames.SpinWheel) ? "当前UI: 转盘页面"
                : "当前UI: 其他";
        }
        yield return "";
        yield return "按R键快速测试";
    }

    /// <summary>
    /// A missing field, text that is no number, and NaN or infinity give defaultDelay, while a
    /// negative number becomes 0: "abc" yields 5 by default, "-3" yields 0. The number is read by
    /// the rules of the current culture.
    /// </summary>
    private float GetDelayFromInput() =>
        float.TryParse(delayInputField?.Text, out float delay) && float.IsFinite(delay) ? Math.Max(0, delay) : defaultDelay;
}
