using System.Diagnostics.CodeAnalysis;

public static class ListExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) =>
        list is null || list.Count == 0;

    public static bool IsOutOfRange<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list, int index) =>
        list is null || index < 0 || index >= list.Count;

    public static T RandomPick<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Gives the first item when the two lists differ in length.</summary>
    public static T RandomPickByWeight<T>(this IReadOnlyList<T> list, IReadOnlyList<float> weights)
    {
        if (list.Count != weights.Count)
            return list[0];

        var index = IndexAt(weights, Rng.Range(0f, weights.Sum()));
        return list[index < 0 ? list.Count - 1 : index];
    }

    /// <summary>The last item takes whatever the probabilities leave of 1.</summary>
    public static T RandomPickByProbabilities<T>(this IReadOnlyList<T> list, IReadOnlyList<float> probabilities)
    {
        var draw = Rng.Range(0f, 1f);
        var sum = 0f;
        foreach (var (item, probability) in list.Zip(probabilities))
        {
            sum += probability;
            if (draw <= sum)
                return item;
        }
        return list[^1];
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Lays the weights end to end and finds the one that holds the draw, or -1 past their end.</summary>
    internal static int IndexAt(IEnumerable<float> weights, float draw)
    {
        var sum = 0f;
        foreach (var (index, weight) in weights.Index())
        {
            sum += weight;
            if (draw < sum)
                return index;
        }
        return -1;
    }
}
