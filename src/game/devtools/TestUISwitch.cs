/*
 * Forwards three page commands to the UIManager instance, which WithShell looks up afresh on each
 * call, logging an error when there is none.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.DevTools;

/// <summary>Switches between the wheel and the island on a developer's command.</summary>
public class TestUISwitch : Component
{
    public void TestShowIslandUI() => WithShell(shell => shell.ShowIslandUI());

    public void TestHideIslandUI() => WithShell(shell => shell.HideIslandUI());

    public void TestShowSpinWheelUI() => WithShell(shell => shell.ShowSpinWheelUI());

    /// <summary>
    /// The runtime type supplies the log tag, so a subclass reports under its own name.
    /// </summary>
    private void WithShell(Action<UIManager> command)
    {
        if (UIManager.Instance is { } shell)
            command(shell);
        else
            GameLogger.LogError($"[{GetType().Name}] UIManager.Instance 为空");
    }
}
