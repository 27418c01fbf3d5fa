using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Spindrift.Desktop.Drawing;

/// <summary>
/// The rasters of each sprite, for as long as the sprite lives. Working in the background, it answers
/// with the nearest raster it has while the right one is being made.
/// </summary>
internal sealed class SpriteCache(bool inBackground) : IDisposable
{
    // Enough to have every picture ready soon after start, and few enough to leave the main thread a core of its own.
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly ConditionalWeakTable<Sprite, Slot[]> _slots = [];
    private readonly CancellationTokenSource _closing = new();
    private readonly TaskScheduler _workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler;

    /// <summary>Pixels per screen unit. Changing it makes every raster stale.</summary>
    public float WindowScale { get; set; }

    /// <summary>Rasterises the sprites at their natural size, in order and off the main thread.</summary>
    public void Prepare(IEnumerable<Sprite> sprites) => Task.Run(() =>
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Workers, CancellationToken = _closing.Token };
        Parallel.ForEach(Partitioner.Create(sprites, EnumerablePartitionerOptions.NoBuffering), options, sprite =>
            SlotsOf(sprite)[-Detail.Lowest].Fill(sprite, WindowScale, 0));
    });

    /// <summary>How many times <see cref="Get"/> has answered with a stand-in.</summary>
    public int StandInsGiven { get; private set; }

    public Raster Get(Sprite sprite, int detail)
    {
        var slots = SlotsOf(sprite);
        var slot = slots[detail - Detail.Lowest];
        if (slot.Raster is { } ready && ready.WindowScale == WindowScale)
            return ready;
        if (!inBackground || (slot.Raster ?? Sharpest(slots)) is not { } standIn)
            return slot.Fill(sprite, WindowScale, detail);
        if (slot.Order is null or { IsCompleted: true })
            Order(slot, sprite, detail);
        StandInsGiven++;
        return standIn;
    }

    public void Dispose() => _closing.Cancel();

    private static Raster? Sharpest(Slot[] slots) => Array.FindLast(slots, static slot => slot.Raster is not null)?.Raster;

    private void Order(Slot slot, Sprite sprite, int detail) => slot.Order =
        Task.Factory.StartNew(() => slot.Fill(sprite, WindowScale, detail), _closing.Token, TaskCreationOptions.None, _workers);

    private Slot[] SlotsOf(Sprite sprite) =>
        _slots.GetValue(sprite, static _ => [.. Enumerable.Range(0, Detail.Highest - Detail.Lowest + 1).Select(_ => new Slot())]);

    private sealed class Slot
    {
        private readonly Lock _filling = new();

        public Raster? Raster { get; private set; }
        public Task? Order { get; set; }

        public Raster Fill(Sprite sprite, float windowScale, int detail)
        {
            lock (_filling)
                return Raster?.WindowScale == windowScale ? Raster : Raster = Raster.Of(sprite, windowScale, detail);
        }
    }
}
