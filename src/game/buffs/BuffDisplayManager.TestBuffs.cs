using Spindrift.Core;

namespace Spindrift.Buffs;

// Made-up buffs for developers. They stay until the player's own buffs next change.
public sealed partial class BuffDisplayManager
{
    private const float ShortestTestTime = 30;
    private const string TestTimeFormat = "yyyy-MM-ddTHH:mm:ss";

    private static readonly BuffType[] TestTypes =
        [BuffType.DOUBLE_STEAL, BuffType.DOUBLE_ATTACK, BuffType.DOUBLE_GOLD, BuffType.BUILD_DISCOUNT, BuffType.DOUBLE_ENERGY];

    /// <summary>Starts the bar with made-up buffs instead of the player's.</summary>
    public bool testMode;

    public int testBuffCount = 3;
    public bool useRandomTime = true;
    public float maxTestTime = 180;

    public void TestInitializeBuffDisplay() => UpdateBuffs([.. TestTypes.Take(testBuffCount).Select((type, i) =>
        TestBuff(id: i + 1, type, useRandomTime ? Dice.Between(ShortestTestTime, maxTestTime) : maxTestTime))]);

    public void TestFixedPositionLayout()
    {
        bool wasFixed = useFixedPositions;
        useFixedPositions = true;
        TestInitializeBuffDisplay();
        useFixedPositions = wasFixed;
    }

    public void ClearTestBuffDisplay() => UpdateBuffs(PlayerState.Instance.ActiveBuffs);

    public void TestBuffPopContainer() =>
        ShowBuffPopContainer(new DisplayBuff(TestBuff(id: 999, BuffType.DOUBLE_STEAL, seconds: 1800), "test-buff-999"));

    private static Buff TestBuff(int id, BuffType type, float seconds) => new()
    {
        id = id,
        buffType = type.ToString(),
        buffValue = 2,
        active = true,
        remainingTime = seconds,
        startTime = Clock.Now.ToString(TestTimeFormat),
        endTime = Clock.Now.AddSeconds(seconds).ToString(TestTimeFormat),
    };
}
