/*
 * Plays bursts of coins, each run by its own Burst routine: the coins are made one by one at scale
 * 0, then all fly together to the target, are destroyed, and the completion callback is called.
 * Bursts may overlap, so each keeps its own list of coins for the flight, while _coinsInTheAir
 * holds those of all bursts. OnDisable uses that shared list to clear whatever is left when the
 * component is hidden.
 */
namespace Spindrift.Spin;

/// <summary>A few coins that fly from one point to another, for a wheel page without an animation manager.</summary>
public sealed class FallbackGoldAnimation : Component
{
    private const int GoldPerCoin = 100;
    private const float SpawnGapSeconds = 0.1f;
    private const float SimpleCoinSize = 50;

    public Template goldCoinTemplate = SimpleCoin;
    public Node? spawnPoint;
    public Node? targetPoint;
    public int coinCount = 5;
    public float animationDuration = 2;
    public float spawnRadius = 100;
    public float rotationSpeed = 360;
    public Func<float, float> moveCurve = Easing.SmoothStep;
    public Func<float, float> scaleCurve = t => 1 - 0.5f * Easing.SmoothStep(t);
    public AudioSource? audioSource;
    public AudioClip? coinCollectSound;

    private readonly List<Node> _coinsInTheAir = [];
    private Action? _onComplete;

    /// <param name="onComplete">Also replaces the callback of the bursts that still run.</param>
    public void PlayGoldAnimation(int amount, Action? onComplete = null)
    {
        _onComplete = onComplete;
        // One coin per 100 gold, at most coinCount and at least one: 50 gives 1, 250 gives 2, and
        // 10000 gives 5 with the default count.
        Start(Burst(Math.Max(1, Math.Min(amount / GoldPerCoin, coinCount))));
    }

    protected override void OnCreate() => audioSource ??= Node.GetOrAdd<AudioSource>();

    /// <summary>
    /// Works on a copy, because DestroyCoins removes from _coinsInTheAir while it loops, and
    /// changing a list during foreach throws.
    /// </summary>
    protected override void OnDisable() => DestroyCoins([.. _coinsInTheAir]);

    private static Node SimpleCoin() => new Node("SimpleCoin") { Size = new Vector2(SimpleCoinSize) }
        .With(new Image { Sprite = Resources.LoadSprite("Icons/Spin/gold_icon"), Color = Color.Yellow });

    private IEnumerator<Wait> Burst(int count)
    {
        if (coinCollectSound is not null)
            audioSource?.PlayOneShot(coinCollectSound);

        var coins = new List<Node>();
        while (coins.Count < count)
        {
            coins.Add(SpawnCoin());
            yield return Wait.Seconds(SpawnGapSeconds);
        }

        // Taken after the last coin is made, so that starts and coins match index for index.
        var starts = coins.ConvertAll(coin => coin.WorldPosition);
        var target = (targetPoint ?? Node).WorldPosition;
        yield return Tween.Over(animationDuration, t =>
        {
            for (int i = 0; i < coins.Count; i++)
            {
                coins[i].WorldPosition = Vector2.Lerp(starts[i], target, Math.Clamp(moveCurve(t), 0, 1));
                // The first frame of the flight makes the coins visible, since they wait at scale
                // 0; by default they then shrink from full size to half.
                coins[i].Scale = scaleCurve(t);
                // Turns by elapsed time rather than by t, so the default speed gives two full
                // turns in the two-second flight.
                coins[i].Angle += rotationSpeed * Clock.Delta;
            }
        });
        DestroyCoins(coins);
        _onComplete?.Invoke();
    }

    private Node SpawnCoin()
    {
        var coin = Node.Add(goldCoinTemplate());
        coin.WorldPosition = (spawnPoint ?? Node).WorldPosition + Dice.InsideCircle(spawnRadius);
        coin.Scale = 0;
        _coinsInTheAir.Add(coin);
        return coin;
    }

    private void DestroyCoins(List<Node> coins)
    {
        foreach (var coin in coins)
        {
            _coinsInTheAir.Remove(coin);
            coin.Destroy();
        }
    }
}
