using Spindrift.Net;

namespace Spindrift.Island;

/// <summary>The map between two islands, on which a camel walks from the completed one to the next and unlocks it.</summary>
public sealed partial class IslandLevelSelectionController : Component
{
    private const float StartDelaySeconds = 2;

    public Node? landIconActive;
    public Node? nextIslandIconActive;

    /// <summary>The new island, until the camel arrives.</summary>
    public Node? landIconLock2;
    public Node? landIconLock3;
    public Node? landIconLock4;
    public Node? landIconLock5;

    public Button? backButton;

    private IReadOnlyList<IslandStatus> _allIslands = [];

    /// <summary>The island that was just completed.</summary>
    private IslandStatus? _currentIslandStatus;
    private IslandStatus? _newIslandStatus;
    private int _currentIslandId;
    private int _nextIslandId;

    /// <summary>Carries the new island's id. The map stays up until it is told to hide.</summary>
    public event Action<int>? OnLevelMigrationComplete;

    public void ShowLevelSelection(
        IslandStatus? currentIslandStatus, IslandStatus? newIslandStatus, IReadOnlyList<IslandStatus> allIslands)
    {
        _currentIslandStatus = currentIslandStatus;
        _newIslandStatus = newIslandStatus;
        _allIslands = allIslands;
        _currentIslandId = currentIslandStatus?.islandId ?? 0;
        _nextIslandId = newIslandStatus?.islandId ?? 0;
        Node.Active = true;
        ShowNewIsland(isUnlocked: false);
        SetupIslandsDisplay();
        After(StartDelaySeconds, StartCamelMoveAnimation);
    }

    public void HideLevelSelection()
    {
        Node.Active = false;
        camelObject?.Active = false;
        ShowNewIsland(isUnlocked: false);
        nextIslandIconActive?.Scale = 1;
    }

    public void OnBackButtonClicked() => Node.Active = false;

    protected override void OnCreate()
    {
        landIconActive ??= Node.Child(nameof(landIconActive));
        nextIslandIconActive ??= Node.Child(nameof(nextIslandIconActive));
        landIconLock2 ??= Node.Child(nameof(landIconLock2));
        landIconLock3 ??= Node.Child(nameof(landIconLock3));
        landIconLock4 ??= Node.Child(nameof(landIconLock4));
        landIconLock5 ??= Node.Child(nameof(landIconLock5));
        backButton?.Clicked += OnBackButtonClicked;
        camelObject ??= Node.Add(CreateCamelObject());
    }

    protected override void OnDisable() => _isAnimating = false;

    private void ShowNewIsland(bool isUnlocked)
    {
        landIconLock2?.Active = !isUnlocked;
        nextIslandIconActive?.Active = isUnlocked;
    }
}
