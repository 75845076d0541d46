/*
 * Scales or indexes by one draw from the given generator, so seeded sequences repeat.
 */
namespace Velmora.Engine;

public static class RandomExtensions
{
    public static float Between(this Random random, float least, float most) =>
        least + random.NextSingle() * (most - least);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
