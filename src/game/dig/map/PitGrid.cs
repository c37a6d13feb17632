namespace Strata.Game;

/// <summary>The geometry of the pit's square of columns.</summary>
public static class PitGrid
{
    public const int Last = Consts.LAYER_XZ - 1;

    public static bool Contains(Cell cell) => cell is { X: >= 0 and <= Last, Z: >= 0 and <= Last };

    public static int Index(int x, int z) => x + Consts.LAYER_XZ * z;

    public static Cell CellAt(int index) => new(index % Consts.LAYER_XZ, index / Consts.LAYER_XZ);

    public static Cell Clamp(Cell cell) => new(Math.Clamp(cell.X, 0, Last), Math.Clamp(cell.Z, 0, Last));

    /// <summary>The nearest cell; from exactly between two, the lower one.</summary>
    public static Cell Nearest(Vector3 position) =>
        new(Maths.Ceiling(position.X - 0.5f), Maths.Ceiling(position.Z - 0.5f));

    public static float Distance(Cell a, Cell b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    extension(Cell3 cube)
    {
        public Cell Column => new(cube.X, cube.Z);
    }

    extension(Cell cell)
    {
        /// <summary>The middle of the cell, at the height of the surface.</summary>
        public Vector3 Center => new(cell.X, 0, cell.Z);
    }
}
