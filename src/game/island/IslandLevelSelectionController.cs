using Spindrift.Net;

namespace Spindrift.Island;

/// <summary>The map between two islands, on which a camel walks from the completed one to the next and unlocks it.</summary>
public sealed partial class IslandLevelSelectionController : Component
{
    private const float StartDelaySeconds = 2;
    private const float AppearSeconds = 0.3f;
    private const float LingerSeconds = 0.5f;
    private const float CamelSize = 60;

    private static readonly string[] CamelPaths =
        ["Images/camel", "UI/camel", "camel", "Images/Camel", "UI/Camel", "Camel", "Icons/camel", "Sprites/camel"];

    private static readonly Color CamelStandInColor = new(1, 0.8f, 0.4f);

    public Node? landIconActive;
    public Node? nextIslandIconActive;

    /// <summary>The new island, until the camel arrives.</summary>
    public Node? landIconLock2;
    public Node? landIconLock3;
    public Node? landIconLock4;
    public Node? landIconLock5;

    public Node? camelObject;
    public Button? backButton;
    public float animationDuration = 4;

    private IslandStatus? _newIslandStatus;
    private bool _isAnimating;

    /// <summary>Carries the new island's id. The map stays up until it is told to hide.</summary>
    public event Action<int>? OnLevelMigrationComplete;

    public void ShowLevelSelection(
        IslandStatus? currentIslandStatus, IslandStatus? newIslandStatus, IReadOnlyList<IslandStatus> allIslands)
    {
        _newIslandStatus = newIslandStatus;
        Node.Active = true;
        ShowNewIsland(false);
        SetupIslandsDisplay(currentIslandStatus, allIslands);
        After(StartDelaySeconds, StartCamelMoveAnimation);
    }

    public void HideLevelSelection()
    {
        Node.Active = false;
        camelObject?.Active = false;
        ShowNewIsland(false);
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

    private static Node CreateCamelObject()
    {
        var sprite = Resources.LoadSprite(CamelPaths);
        return new Node("CamelObject") { Size = new Vector2(CamelSize), Active = false }
            .Anchor(0, 0)
            .With(new Image { Sprite = sprite, PreserveAspect = true, Color = sprite is null ? CamelStandInColor : Color.White });
    }

    private void ShowNewIsland(bool isUnlocked)
    {
        landIconLock2?.Active = !isUnlocked;
        nextIslandIconActive?.Active = isUnlocked;
    }

    private void StartCamelMoveAnimation()
    {
        if (!_isAnimating && camelObject is not null && landIconActive is not null && landIconLock2 is not null)
            Start(AnimateCamelMovement(camelObject, landIconActive, landIconLock2));
    }

    private IEnumerator<Wait> AnimateCamelMovement(Node camel, Node home, Node goal)
    {
        _isAnimating = camel.Active = true;
        // A camel that nobody has placed stands in the screen's corner.
        bool isPlaced = camel.IsShown && camel.WorldPosition != Vector2.Zero;
        var (from, to) = ((isPlaced ? camel : home).WorldPosition, goal.WorldPosition);
        yield return Tween.Over(animationDuration, t => camel.WorldPosition = Vector2.Lerp(from, to, Easing.InOutQuad(t)));

        ShowNewIsland(true);
        if (nextIslandIconActive is { } icon)
        {
            SetupOpenIcon(icon, _newIslandStatus?.name ?? "新岛屿", _newIslandStatus?.iconPath);
            yield return Tween.Scale(icon, 0, icon.Scale, AppearSeconds, Easing.OutBounce);
        }

        yield return Wait.Seconds(LingerSeconds);
        OnLevelMigrationComplete?.Invoke(_newIslandStatus?.islandId ?? 0);
        _isAnimating = false;
    }
}
