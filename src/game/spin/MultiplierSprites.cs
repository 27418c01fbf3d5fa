namespace Spindrift.Spin;

internal static class MultiplierSprites
{
    /// <summary>The picture of each multiplier, or null unless all of them exist.</summary>
    /// <param name="onMissing">Told the path of every picture that is missing.</param>
    public static Dictionary<int, Sprite>? Load(int[] multipliers, Action<string>? onMissing = null)
    {
        var sprites = new Dictionary<int, Sprite>();
        foreach (int multiplier in multipliers)
        {
            string path = $"Icons/Spin/multiplier_x{multiplier}";
            if (Resources.LoadSprite(path) is { } sprite)
                sprites[multiplier] = sprite;
            else
                onMissing?.Invoke(path);
        }
        return sprites.Count == multipliers.Length ? sprites : null;
    }
}
