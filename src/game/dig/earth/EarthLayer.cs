/*
 * Holds one depth's cubes and counts those still to be dug. EarthWindow calls InitEarthLayer and
 * then InitLayerCubes to set a layer up, and EarthMapManager calls both again when it moves the
 * cleared top layer to the bottom, so nodes and cubes are reused. CheckRefrenceCount must follow,
 * since neither call sets the count that ReduceRefrenceCount lowers.
 */
namespace Strata.Game;

/// <summary>The cubes of one depth.</summary>
public partial class EarthLayer : Component
{
    public int depth;
    Material? _specialMat;

    public IDigSite Site { get; private set; } = null!;
    public EarthMaterialVO Material { get; private set; } = null!;
    public StratumStructureVO Structre { get; private set; } = null!;
    public Cube[] Cubes { get; private set; } = [];

    /// <summary>How many cubes are still to be dug.</summary>
    public int RefrenceCount { get; private set; }

    /// <summary>The colour of this layer's cubes.</summary>
    public Color Color => Cubes[0].meshRender.Material!.GetColor(Platform.Material.BaseColor);

    /// <summary>
    /// Works because Cubes is filled in the order of PitGrid.CellAt.
    /// </summary>
    public Cube GetCube(int x, int z) => Cubes[PitGrid.Index(x, z)];

    /// <summary>
    /// Must come before InitLayerCubes, whose cubes take their depth, material and amount from the
    /// fields set here.
    /// </summary>
    public void InitEarthLayer(int layer)
    {
        Treasures = null;
        depth = layer;
        Structre = StratumStructureModel.Instance.GetStratumStructureVOByDepth(layer);
        Material = EarthMaterialModel.Instance.GetEarthMaterial(Structre.EarthMaterialID)!;
        Node.Position = new(0, -layer * Consts.LayerHeight, 0);
    }

    /// <summary>Makes every cube whole again.</summary>
    public void InitLayerCubes(int digCurrentLayer)
    {
        // Built only once; a reused layer keeps its cubes and the loop below resets them.
        if (Cubes.Length == 0)
            Cubes = [.. Enumerable.Range(0, Consts.CUBES_PER_LAYER).Select(index => MakeCube(PitGrid.CellAt(index)))];

        var look = ChooseLook();
        foreach (var cube in Cubes)
        {
            cube.pos = cube.pos with { Y = depth };
            cube.InitCube();
            cube.meshRender.Material = look;
            // Undoes the shrinking that digging left on a reused cube.
            cube.gameObject.LocalScale = Vector3.One;
            cube.gameObject.Active = IsExposed(cube.pos.Column, digCurrentLayer);
        }
        SetOutlined(depth == digCurrentLayer);
    }

    /// <summary>The top layer's cubes are outlined and cast shadows.</summary>
    public void SetOutlined(bool outlined)
    {
        foreach (var cube in Cubes)
        {
            cube.gameObject.Layer = outlined ? Layers.CubeOutline : Layers.Default;
            cube.meshRender.CastsShadow = cube.meshRender.ReceivesShadow = outlined;
        }
    }

    /// <summary>
    /// Leaves RefrenceCount as it is; CheckRefrenceCount is what leaves out locked columns.
    /// </summary>
    public void SetLockCubes(Cell[] cells)
    {
        foreach (var cell in cells)
            GetCube(cell.X, cell.Z).SetCubeLocked();
    }

    public void CheckRefrenceCount() =>
        RefrenceCount = Cubes.Count(cube => !cube.IsEmpty && !Site.Map[cube.pos.X, cube.pos.Z].isLocked);

    /// <summary>Counts one cube less, and tells whether that clears the layer.</summary>
    public bool ReduceRefrenceCount()
    {
        if (RefrenceCount <= 0)
            Log.Error($"错误的引用计数{RefrenceCount} {depth}");
        // A count of 2 becomes 1 and gives false; 1 becomes 0 and gives true.
        return --RefrenceCount <= 0;
    }

    public bool IsDigOver() => RefrenceCount == 0;

    /// <summary>
    /// Searches upwards, so the node must already hang below the site when this component is added,
    /// as BuildLayers does.
    /// </summary>
    protected override void OnCreate() => Site = Node.FindInParents<IDigSite>()!;

    /// <summary>Whether a cube of the untouched layer can be seen. The others are shown as their neighbours go.</summary>
    protected virtual bool IsExposed(Cell cell, int topDepth) => cell.X == 0 || cell.Z == 0 || depth == topDepth;

    protected virtual Cube NewCube(MeshRenderer renderer) => new(this, renderer);

    Cube MakeCube(Cell cell)
    {
        // Starts hidden, because InitLayerCubes decides which cubes show.
        var node = Resources.Get<Template>("Env/Cube").Build().Named($"{cell.Z}_{cell.X}").At(cell.Center).Hidden();
        var cube = NewCube(node.Spawn(Node).Get<MeshRenderer>());
        cube.meshRender.Mesh = MeshTool.GetMesh();
        cube.pos = new(cell.X, depth, cell.Z);
        return cube;
    }

    /// <summary>
    /// A stratum with a special normal map gets a material owned by this layer, made once and
    /// restyled on reuse, so the shared one keeps the wall's look.
    /// </summary>
    Material ChooseLook() =>
        string.IsNullOrEmpty(Structre.SpecialNormalMap)
            ? Site.Earth.GetSharedMaterial(depth)
            : (_specialMat ??= EarthWindow.InstantiateMaterial()).SetSpecialLook(Structre);
}
