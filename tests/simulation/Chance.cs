/*
 * Adds draws to Random that consume the caller's own sequence, so a seeded run repeats them.
 */
namespace Spindrift.Tests.Simulation;

internal static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

        // A choice listed twice is twice as likely; an empty list throws.
        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
