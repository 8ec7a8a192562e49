/*
 * Extends Random with the draws that random play uses; an empty list makes Pick throw, as Next(0)
 * gives 0.
 */
namespace Wildrest.Tools.Soak.RandomPlay;

internal static class Dice
{
    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public Vector2 Within(Vector2 size) => new Vector2(dice.NextSingle(), dice.NextSingle()) * size;
    }
}
