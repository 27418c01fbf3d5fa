/*
 * Drives a BuffPopContainer from code or a button, so that it can be seen without a real buff. On
 * start it takes a pop-up from the scene, from a template or, failing that, from bare widgets, and
 * keeps it in popContainer. Both test commands then pass through Test, which checks that the
 * pop-up is still alive and logs before and after the call.
 */
using Spindrift.Buffs;
using Spindrift.Core;
using static Spindrift.DevTools.PlainWidgets;

namespace Spindrift.DevTools;

/// <summary>Shows and hides the buff pop-up without a buff.</summary>
public sealed class BuffPopContainerTester : Component
{
    private const string Tag = "[BuffPopContainerTester] ";
    private const string TemplatePath = "UI/BuffPopContainer";

    public bool autoTest;
    public float autoTestDelay = 2;
    public Button? testButton;
    public BuffPopContainer? popContainer;

    public void TestShowPopup() => Test("开始测试显示弹窗", "ShowBuffPopup调用完成", popup =>
    {
        Log.Info($"{Tag}调用ShowBuffPopup，Container状态: active={popup.Node.Active}");
        popup.ShowBuffPopup(nameof(BuffType.DOUBLE_STEAL), buffValue: 2, remainingTime: 1800);
    });

    public void TestHidePopup() => Test("开始测试隐藏弹窗", "HideBuffPopup调用完成", popup => popup.HideBuffPopup());

    protected override void OnStart()
    {
        popContainer = FindOrCreatePopContainer();
        SetupTestButton();
        // Only the command is delayed. Whether the pop-up still lives is checked when the delay
        // ends, not now.
        if (autoTest)
            After(autoTestDelay, TestShowPopup);
    }

    /// <summary>
    /// Tries the cheapest source first: a pop-up already in the scene, then the template, then a
    /// hand-made one. The hand-made one replaces only a missing template; a missing canvas, or a
    /// template without the component, gives null and an error in the log.
    /// </summary>
    private static BuffPopContainer? FindOrCreatePopContainer()
    {
        Log.Info(Tag + "开始查找BuffPopContainer");
        if (Scene.Find<BuffPopContainer>() is { } existing)
        {
            Log.Info(Tag + "找到现有的BuffPopContainer: " + existing.Node.Name);
            return existing;
        }
        if (Resources.LoadTemplate(TemplatePath) is not { } template)
        {
            GameLogger.LogError(Tag + "未找到预制体资源: " + TemplatePath);
            return CreateSimpleTestPopup();
        }

        Log.Info(Tag + "从Resources加载预制体");
        if (Scene.Find<Canvas>() is not { } canvas)
            return Fail("未找到Canvas");
        if (canvas.Node.Add(template()).Get<BuffPopContainer>() is not { } created)
            return Fail("预制体缺少BuffPopContainer组件");
        Log.Info(Tag + "成功创建BuffPopContainer: " + created.Node.Name);
        return created;
    }

    // The children have the names by which the pop-up finds its parts, the icon among them, without which no show passes.
    private static BuffPopContainer? CreateSimpleTestPopup()
    {
        Log.Info(Tag + "创建简单测试弹窗");
        if (Scene.Find<Canvas>() is not { } canvas)
            return Fail("无法创建测试弹窗：未找到Canvas");

        // The whole tree is put together before the component joins it below, so the named
        // children are there from the component's first moment. Box takes the vertical position,
        // then width and height: the close button is 200 by 80 at -200.
        var root = new Node("TestBuffPopContainer").Stretch().With(
            new Node("blackBgSprite").Stretch().Filled(Color.Black.WithAlpha(0.8f)),
            Box("CloseButton", -200, 200, 80).Captioned("关闭", 24),
            Box("Content", 0, 400, 300).With(
                new Node("contentBgImage").Stretch().Filled(new Color(0.8f, 0.8f, 0.8f)),
                Box("contentTitleImage", -50, 300, 60).Anchor(0.5f, 1).Filled(new Color(0.6f, 0.6f, 0.6f)),
                Box("buffIconImage", -40, 140, 140).Filled(Color.White)));
        Log.Info(Tag + "简单测试弹窗创建完成");
        return canvas.Node.Add(root).Add(new BuffPopContainer());
    }

    /// <summary>
    /// Returns null in every case, so that a caller can log and leave in one statement.
    /// </summary>
    private static BuffPopContainer? Fail(string reason)
    {
        GameLogger.LogError(Tag + reason);
        return null;
    }

    private void SetupTestButton()
    {
        if (testButton is null)
            return;
        // Drops the listeners of others too, so that a click runs this test alone.
        testButton.RemoveAllListeners();
        testButton.Clicked += TestShowPopup;
        Log.Info(Tag + "测试按钮设置完成");
    }

    /// <summary>
    /// The command receives a pop-up that is not null and is alive. The closing message means only
    /// that the call has returned; an exception in the command skips it.
    /// </summary>
    private void Test(string begun, string done, Action<BuffPopContainer> command)
    {
        Log.Info(Tag + begun);
        // The pop-up is looked for only on the first frame; one that closing destroyed is gone for good.
        if (popContainer is not { IsAlive: true } popup)
        {
            GameLogger.LogError(Tag + "popContainer为null，无法测试");
            return;
        }
        command(popup);
        Log.Info(Tag + done);
    }
}
