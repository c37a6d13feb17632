namespace Strata.Content;

/// <summary>Repeatable irregularity for models and textures. It never draws on the game's random source.</summary>
public static class Noise
{
    /// <summary>An unrelated value from 0 to 1 for every triple of whole numbers.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1274126177 + 1442695040);
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        return ((bits ^ bits >> 16) >> 8) / 16777216f;
    }

    /// <summary>A value between two ends, fixed by an index and by which of its properties is being chosen.</summary>
    public static float Between(double min, double max, int index, int property = 0) =>
        (float)(min + (max - min) * Hash(index, property, 77));

    /// <summary>Rolls between 0 and 1 about once per unit. With a period it tiles.</summary>
    public static float Smooth(Vector3 point, int period = 0)
    {
        var (x, y, z) = (Maths.Floor(point.X), Maths.Floor(point.Y), Maths.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        t *= t * (new Vector3(3) - 2 * t);
        return float.Lerp(Layer(z), Layer(z + 1), t.Z);

        float Layer(int k) => float.Lerp(Line(y, k), Line(y + 1, k), t.Y);
        float Line(int j, int k) => float.Lerp(Hash(Wrap(x), Wrap(j), k), Hash(Wrap(x + 1), Wrap(j), k), t.X);
        int Wrap(int i) => period == 0 ? i : (i % period + period) % period;
    }

    /// <summary>Like <see cref="Smooth"/>, with finer and fainter copies laid over it.</summary>
    public static float Fractal(Vector3 point, int octaves = 3, int period = 0)
    {
        var (sum, total) = (0f, 0f);
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Smooth(point * scale + new Vector3(0, 0, 17 * octave), period * scale) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }
}
