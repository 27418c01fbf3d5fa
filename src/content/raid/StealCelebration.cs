namespace Spindrift.Content.Raid;

/// <summary>Sits on the steal page's reward prompt and makes a party of it for as long as it is shown.</summary>
internal sealed class StealCelebration : Component
{
    /// <summary>The turned card, from which the rays shine and the bursts fly.</summary>
    public required Node Card { get; init; }
    public required Node Rays { get; init; }
    public required IReadOnlyList<ParticleEffect> Bursts { get; init; }
    public required SkeletonView Bandit { get; init; }
    public required IReadOnlyList<Node> MakesWay { get; init; }

    protected override void OnEnable()
    {
        Rays.WorldPosition = Card.WorldPosition;
        foreach (var burst in Bursts)
        {
            burst.Node.WorldPosition = Card.WorldPosition;
            burst.Play();
        }
        SetCheering(true);
    }

    protected override void OnDisable() => SetCheering(false);

    private void SetCheering(bool cheering)
    {
        Bandit.Play(cheering ? "cheer" : "idle", loop: true);
        foreach (var node in MakesWay)
            node.Active = !cheering;
    }
}
