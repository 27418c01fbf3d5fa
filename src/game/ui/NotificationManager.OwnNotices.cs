/*
 * Turns changes of gold, energy, experience and game state into notices. OnStart subscribes the
 * handlers and OnRetire removes them; each handler compares or maps what it is given and calls one
 * of the Show methods, so nothing appears while notifications are switched off.
 */
using Spindrift.Core;

namespace Spindrift.Ui;

// The notices that the center writes by itself, from what happens to the player and the game.
public sealed partial class NotificationManager
{
    protected override void OnStart()
    {
        PlayerState.OnGoldChanged += OnPlayerGoldChanged;
        PlayerState.OnEnergyChanged += OnPlayerEnergyChanged;
        PlayerState.OnExperienceChanged += OnPlayerExperienceChanged;
        GameManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnRetire()
    {
        // Must mirror OnStart line by line, or an event would go on calling a retired manager.
        PlayerState.OnGoldChanged -= OnPlayerGoldChanged;
        PlayerState.OnEnergyChanged -= OnPlayerEnergyChanged;
        PlayerState.OnExperienceChanged -= OnPlayerExperienceChanged;
        GameManager.OnGameStateChanged -= OnGameStateChanged;
    }

    private void OnPlayerGoldChanged(int before, int now)
    {
        // Only a gain is told: 100 to 150 announces 50, and spending stays silent.
        if (now > before)
            ShowReward("金币获得", $"你获得了 {now - before} 金币！");
    }

    private void OnPlayerEnergyChanged(int before, int now)
    {
        // From 3 to 5 announces 2, from 1 to 0 warns, and from 3 to 2 says nothing.
        if (now > before)
            ShowGameEvent("能量恢复", $"能量恢复了 {now - before} 点");
        else if (now <= 0)
            ShowWarning("能量不足", "你的能量已用完，请等待恢复或购买能量");
    }

    private void OnPlayerExperienceChanged(int before, int now)
    {
        if (now > before)
            ShowSuccess("经验获得", $"你获得了 {now - before} 经验值！");
    }

    private void OnGameStateChanged(GameState state)
    {
        (string Title, string Message)? welcome = state switch
        {
            GameState.SpinWheel => ("转盘", "欢迎来到转盘游戏！"),
            GameState.Island => ("岛屿", "欢迎来到你的岛屿！"),
            GameState.Attack => ("攻击", "准备攻击其他玩家！"),
            GameState.Steal => ("偷取", "准备偷取其他玩家的资源！"),
            _ => null,
        };
        // Matches only when there is a text, so other states pass silently.
        if (welcome is var (title, message))
            ShowGameEvent(title, message);
    }
}
