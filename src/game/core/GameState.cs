/*
 * Names the coarse states of GameManager; Loading comes first and is therefore the default.
 */
namespace Spindrift.Core;

public enum GameState { Loading, MainMenu, SpinWheel, Island, Attack, Steal, Playing, Paused, GameOver }
