namespace Strata.Game;

/// <summary>Draws indices by weight in constant time, with the alias method.</summary>
public sealed class WeightRandom
{
    readonly float[] _probability;
    readonly int[] _alias;

    /// <param name="probabilities">The weights, which are normalised in place.</param>
    public WeightRandom(IList<float> probabilities)
    {
        var count = probabilities.Count;
        var sum = probabilities.Sum();
        if (!(sum > 0) || probabilities.Any(weight => weight < 0))
            throw new ArgumentException(
                "Weights must not be negative, and one must be above 0.",
                nameof(probabilities)
            );
        for (var i = 0; i < count; i++)
            probabilities[i] /= sum;

        _probability = [.. Enumerable.Repeat(1f, count)];
        _alias = new int[count];
        PairColumns([.. probabilities]);
    }

    public int Next()
    {
        var column = Rng.Range(0, _alias.Length);
        return _probability[column] >= 1 || Rng.Range(0f, 1f) < _probability[column] ? column : _alias[column];
    }

    /// <summary>Tops up each column that is below the average from one that is above it.</summary>
    void PairColumns(float[] weights)
    {
        var average = 1f / weights.Length;
        Stack<int> small = [];
        Stack<int> large = [];
        for (var i = 0; i < weights.Length; i++)
            Sort(i);

        while (small.TryPop(out var light) && large.TryPop(out var heavy))
        {
            _probability[light] = weights[light] * weights.Length;
            _alias[light] = heavy;
            weights[heavy] += weights[light] - average;
            Sort(heavy);
        }

        void Sort(int index) => (weights[index] >= average ? large : small).Push(index);
    }
}
