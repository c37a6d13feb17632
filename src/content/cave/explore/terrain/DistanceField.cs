namespace Strata.Content;

/// <summary>A costly function of a place on the floor, worked out once on a grid and read off between its points.</summary>
sealed class DistanceField
{
    const float Step = 0.5f;

    readonly Vector2 _origin;
    readonly float[,] _values;

    public DistanceField(Rect area, Func<Vector2, float> valueAt)
    {
        _origin = area.Min;
        _values = new float[Maths.Ceiling(area.Width / Step) + 2, Maths.Ceiling(area.Height / Step) + 2];
        for (var x = 0; x < _values.GetLength(0); x++)
        for (var z = 0; z < _values.GetLength(1); z++)
            _values[x, z] = valueAt(_origin + new Vector2(x, z) * Step);
    }

    public float At(Vector3 place)
    {
        var last = new Vector2(_values.GetLength(0) - 2, _values.GetLength(1) - 2);
        var cell = Vector2.Clamp((place.XZ() - _origin) / Step, Vector2.Zero, last);
        var (x, z) = ((int)cell.X, (int)cell.Y);
        return float.Lerp(Across(z), Across(z + 1), cell.Y - z);

        float Across(int row) => float.Lerp(_values[x, row], _values[x + 1, row], cell.X - x);
    }

    /// <summary>The level direction in which the value grows fastest.</summary>
    public Vector3 Uphill(Vector3 place)
    {
        return new Vector3(Rise(Vector3.UnitX), 0, Rise(Vector3.UnitZ)).Normalized();

        float Rise(Vector3 axis) => At(place + axis * Step) - At(place - axis * Step);
    }
}
