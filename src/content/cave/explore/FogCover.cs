namespace Strata.Content;

/// <summary>
/// Leaves out the cells of the fog's sheet over which it has lifted for good. The sheet is drawn last, over the whole
/// screen, and most of what the camera sees is where the hero has walked already.
/// </summary>
sealed class FogCover(Mesh sheet, int cells) : Component
{
    /// <summary>In texels round a cell: a lifted cell's rim is smoothed with its neighbours' texels.</summary>
    const int Rim = 2;

    readonly bool[] _lifted = new bool[cells * cells];
    int _seen = -1;

    protected override void LateUpdate()
    {
        var renderer = Node.Get<MeshRenderer>();
        if (renderer.Material?.GetTexture(Material.BaseTexture) is not RenderTexture fog || fog.Version == _seen)
            return;
        _seen = fog.Version;

        var lifted = false;
        for (var cell = 0; cell < _lifted.Length; cell++)
            if (!_lifted[cell] && IsLifted(fog, cell % cells, cell / cells))
                lifted = _lifted[cell] = true;
        if (lifted)
            renderer.Mesh = Uncovered();
    }

    /// <summary>Whether nothing of the fog is left over a cell, counted from the texture's top left.</summary>
    bool IsLifted(RenderTexture fog, int column, int row)
    {
        var (width, height) = (fog.Width / (float)cells, fog.Height / (float)cells);
        var (left, right) = ((int)(column * width) - Rim, (int)((column + 1) * width) + Rim);
        var (top, bottom) = ((int)(row * height) - Rim, (int)((row + 1) * height) + Rim);
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, fog.Height); y++)
        for (var x = Math.Max(left, 0); x < Math.Min(right, fog.Width); x++)
            if (fog[x, y].R < 1)
                return false;
        return true;
    }

    Mesh Uncovered()
    {
        var (uvs, indices) = (sheet.Uvs!, sheet.Indices);
        var kept = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var middle = (uvs[indices[i]] + uvs[indices[i + 1]] + uvs[indices[i + 2]]) / 3 * cells;
            if (!_lifted[(int)middle.Y * cells + (int)middle.X])
                kept.AddRange(indices.AsSpan(i, 3));
        }
        return new()
        {
            Positions = sheet.Positions,
            Normals = sheet.Normals,
            Uvs = uvs,
            Indices = [.. kept],
        };
    }
}
