namespace Strata.Game;

/// <summary>
/// Lets the player brush the dirt off the mesh on its node. The dirt is the alpha of the vertex colours, and progress is
/// counted in checkpoints that the brush has passed. Points and lengths are in the mesh's space.
/// </summary>
public sealed partial class Paint3DTool : Component
{
    const float UnitsPerPenPixel = 0.001f;

    /// <summary>Dirt thinner than this is gone.</summary>
    const float Trace = 0.02f;

    /// <summary>The width of its texture, times <see cref="penScale"/>, is the brush's radius.</summary>
    public Material? penMat;
    public float penScale = 1;

    /// <summary>Each child is a checkpoint that faces out of the surface.</summary>
    public Node? pointContainer;

    /// <summary>Only what faces the brush is cleaned, so that a thin piece has to be brushed on both sides.</summary>
    public bool checkDirection;

    /// <summary>When this share of the checkpoints is reached, the rest of the dirt goes by itself.</summary>
    public float completedProgress = 0.95f;

    /// <summary>The factor on the brush's radius within which a checkpoint counts as reached.</summary>
    public float progressAmend = 1;

    /// <summary>Spots that are clean from the start.</summary>
    public Expose[] exposeUVs = [];
    public Action? OnCompleted;

    /// <summary>Hears the progress, from 0 to 1.</summary>
    public Action<float>? OnProgress;

    List<Node> _points = [];
    int _pointTotal;
    Mesh? _mesh;
    Color[] _colors = [];
    PaintVertexGrid? _vertexGrid;
    float _cellSize;

    public bool DrawEnable { get; set; }
    public float Progress => _pointTotal == 0 ? 0 : (float)(_pointTotal - _points.Count) / _pointTotal;

    float Reach => progressAmend * PenRadius(penScale);

    /// <summary>Thins the dirt round a point, on whichever side. True if any was there.</summary>
    public bool Draw(Vector3 localPos, float penScale) => Thin(localPos, facing: null, PenRadius(penScale));

    /// <summary>Thins the dirt round a point of the surface. True if any was there.</summary>
    public bool Draw(Vector3 hitPos, Vector3 hitNormal, float penScale) =>
        Thin(hitPos, checkDirection ? hitNormal : null, PenRadius(penScale));

    /// <summary>Ticks off the checkpoints within reach.</summary>
    /// <param name="normal">In the world.</param>
    public void UpdateProgress(Vector3 p, Vector3 normal)
    {
        var (before, reach) = (_points.Count, Reach);
        for (var i = before - 1; i >= 0; i--)
        {
            if (_points[i].IsAlive() && !IsReached(_points[i], p, normal, reach))
                continue;
            _points[i].Destroy();
            _points.RemoveAt(i);
        }
        if (_points.Count == before)
            return;
        if (Progress >= completedProgress)
            Complete();
        else
            OnProgress?.Invoke(Maths.Clamp01(Progress / completedProgress));
    }

    /// <summary>Whether this spot is clean already.</summary>
    public bool IsCleaning(Vector3 p, Vector3 normal)
    {
        var reach = Reach;
        foreach (var point in _points)
            if (point.IsAlive() && IsReached(point, p, normal, reach))
                return false;
        return true;
    }

    public void RemoveDirt()
    {
        Array.Clear(_colors);
        ShowDirt();
    }

    protected override void OnCreate()
    {
        if (Node.Find<MeshRenderer>() is not { Mesh: { } shared } renderer)
            return;
        renderer.Mesh = _mesh = shared.Copy();
        _cellSize = 1 / Node.LocalScale.X;
        _colors = new Color[shared.Positions.Length];
        Array.Fill(_colors, Color.White);
        ShowDirt();
    }

    protected override void Start()
    {
        SetUpBrush();
        StartRoutine(SetUpDirt());
    }

    protected override void OnDestroy()
    {
        _vertexGrid?.Dispose();
        (_mesh, _colors) = (null, []);
    }

    /// <summary>A step a frame, so that the model flies in without a hitch.</summary>
    IEnumerable<Wait> SetUpDirt()
    {
        if (_mesh != null)
        {
            yield return Wait.Frame;
            _vertexGrid = new(_cellSize, _mesh.Bounds, _mesh.Positions);
            _vertexGrid.BuildGrid();
            foreach (var spot in exposeUVs)
            {
                yield return Wait.Frame;
                Draw(spot.localPosition, spot.penScale);
            }
            ShowDirt();
        }
        _points = [.. pointContainer?.Children ?? []];
        _pointTotal = _points.Count;
    }

    float PenRadius(float scale) => (penMat?.GetTexture(Material.BaseTexture)?.Width ?? 0) * scale * UnitsPerPenPixel;

    bool Thin(Vector3 point, Vector3? facing, float radius)
    {
        if (_mesh == null || _vertexGrid == null)
            return false;
        var changed = false;
        foreach (var i in _vertexGrid.Search(point, radius))
        {
            var distance = Vector3.Distance(_mesh.Positions[i], point);
            if (
                _colors[i].A <= 0
                || distance >= radius
                || (facing is { } way && Vector3.Dot(_mesh.Normals[i], way) <= 0)
            )
                continue;
            var left = _colors[i].A * distance / radius;
            _colors[i] = _colors[i].WithAlpha(left < Trace ? 0 : left);
            changed = true;
        }
        return changed;
    }

    bool IsReached(Node checkpoint, Vector3 p, Vector3 normal, float reach) =>
        Vector3.Distance(checkpoint.LocalPosition, p) <= reach
        && (!checkDirection || Vector3.Dot(normal, checkpoint.Forward) >= 0);

    void ShowDirt() => _mesh?.Colors = _colors;

    void Complete()
    {
        DrawEnable = false;
        RemoveDirt();
        particle?.Stop();
        _as.Stop();
        OnProgress?.Invoke(1);
        OnCompleted?.Invoke();
    }

    public readonly record struct Expose(Vector3 localPosition, float penScale);
}
