/*
 * Plays the move to the new island as one routine: the camel walks from the completed island to
 * the locked one, the open icon replaces the lock and grows into view, and after a short pause
 * OnLevelMigrationComplete is raised. With the default duration that takes 4 + 0.3 + 0.5 = 4.8
 * seconds.
 */
namespace Spindrift.Island;

// The camel's walk, and the new island's unlocking at its end.
public sealed partial class IslandLevelSelectionController
{
    private const float AppearSeconds = 0.3f;
    private const float LingerSeconds = 0.5f;
    private const float CamelSize = 60;

    private static readonly string[] CamelPaths =
        ["Images/camel", "UI/camel", "camel", "Images/Camel", "UI/Camel", "Camel", "Icons/camel", "Sprites/camel"];

    private static readonly Color CamelStandInColor = new(1, 0.8f, 0.4f);

    public Node? camelObject;
    public float animationDuration = 4;

    /// <summary>
    /// Keeps a second walk from starting during the first. OnDisable clears it as well, for a walk
    /// that is cut short.
    /// </summary>
    private bool _isAnimating;

    private static Node CreateCamelObject()
    {
        var sprite = Resources.LoadSprite(CamelPaths);
        // Created inactive, so the camel stays out of sight until its walk begins. Without a
        // sprite the image is a tinted square.
        return new Node("CamelObject") { Size = new Vector2(CamelSize), Active = false }
            .Anchor(0, 0)
            .With(new Image { Sprite = sprite, PreserveAspect = true, Color = sprite is null ? CamelStandInColor : Color.White });
    }

    private void StartCamelMoveAnimation()
    {
        // If the camel or either end of its way is missing, no walk starts and
        // OnLevelMigrationComplete is not raised.
        if (!_isAnimating && camelObject is not null && landIconActive is not null && landIconLock2 is not null)
            Start(AnimateCamelMovement(camelObject, landIconActive, landIconLock2));
    }

    private IEnumerator<Wait> AnimateCamelMovement(Node camel, Node home, Node goal)
    {
        _isAnimating = true;
        camel.Active = true;
        // A camel that nobody has placed stands in the screen's corner.
        bool isPlaced = camel.IsShown && camel.WorldPosition != Vector2.Zero;
        var from = isPlaced ? camel.WorldPosition : home.WorldPosition;
        // Both ends are read once, before the tween, so the path stays fixed while the camel
        // moves.
        var to = goal.WorldPosition;
        yield return Tween.Over(animationDuration, t => camel.WorldPosition = Vector2.Lerp(from, to, Easing.InOutQuad(t)));
        yield return Wait.For(PlayIslandUnlockAnimation());
        yield return Wait.For(CompleteAnimationFlow());
        _isAnimating = false;
    }

    private IEnumerator<Wait> PlayIslandUnlockAnimation()
    {
        ShowNewIsland(isUnlocked: true);
        if (nextIslandIconActive is not { } icon)
            yield break;
        SetupNextIslandIcon(icon);
        // The icon grows from nothing to the scale it had; HideLevelSelection sets the scale back
        // to 1 in case this was interrupted.
        yield return Tween.Scale(icon, 0, icon.Scale, AppearSeconds, Easing.OutBounce);
    }

    private IEnumerator<Wait> CompleteAnimationFlow()
    {
        yield return Wait.Seconds(LingerSeconds);
        OnLevelMigrationComplete?.Invoke(_nextIslandId);
    }
}
