namespace Strata.Game;

// Lays the puzzle out, and ends it when every piece is in its place.
public sealed partial class FragmentPop
{
    /// <summary>The frame lies this far behind the middle of the table, and the pieces fall as far in front of it.</summary>
    const float FrameZ = 3;

    /// <summary>Each piece starts this share of its own length above the one before.</summary>
    const float Stacking = 0.85f;

    /// <summary>Degrees. Tipped further, a piece could land on its edge or hide its face.</summary>
    const float MostTilt = 35;
    const float ShowForwardTime = 0.85f;

    /// <summary>The friction of the pieces.</summary>
    public float pyhMat = 0.6f;

    /// <summary>For the likeness of a relic that stands in when its frame is missing.</summary>
    public Material templateMat = null!;

    readonly List<Piece> _pieces = [];
    Node? _treasureTemplate;

    /// <summary>The height at which a piece is carried.</summary>
    float _pickHeight;

    public IReadOnlyList<Piece> Pieces => _pieces;

    /// <summary>Every piece has settled in its place.</summary>
    public bool IsAssembled { get; private set; }

    void BeginPuzzle()
    {
        var stack = 0f;
        for (var i = 0; i < Relic.FragmentID.Length; i++)
            if (Relic.FragmentID[i] > 0)
                Scatter(LoadPosed($"{Relic.RelicModel}_{i + 1}").Named($"{i}"), ref stack);
        _treasureTemplate = LoadFrame();
        forwardrenderData.Enabled = hint.Active = true;
    }

    void Scatter(Node model, ref float stack)
    {
        var size = model.Get<MeshRenderer>().Bounds.Size;
        _pickHeight = MathF.Max(_pickHeight, model.Position.Y + size.Y * Relic.UIScale);
        _pieces.Add(new(model, model.LocalPosition + Vector3.UnitZ * FrameZ, model.LocalRotation));

        stack += Stacking * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        model.Euler = new(Rng.Range(-MostTilt, MostTilt), Rng.Range(0f, 360), Rng.Range(-MostTilt, MostTilt));
        model.Position =
            modelContainer.Position + new Vector3(Rng.Range(-2.5f, 2.5f), stack, Rng.Range(-2f, 2) - FrameZ);
        (model.Find<Collider>() ?? model.Add(new MeshCollider())).Friction = pyhMat;
        model.Add(new RigidBody { Drag = 5, AngularDrag = 1 });
    }

    Node LoadFrame()
    {
        var path = $"Reflic/{GameData.CurrMap}/Frame/{Relic.IconName}";
        if (Resources.Load<Template>(path) is { } template)
            return Load(template).Do(frame => frame.SetLocalPosZ(FrameZ));

        Log.Error($"加载失败:{path}");
        var likeness = LoadPosed(Relic.RelicModel);
        likeness.Position += new Vector3(0, -0.1f, FrameZ);
        foreach (var part in likeness.GetAllInChildren<MeshRenderer>())
            part.Material = templateMat
                .Copy()
                .Set(Material.BaseTexture, part.Material?.GetTexture(Material.BaseTexture))
                .Set(Material.BaseColor, (part.Material?.GetColor(Material.BaseColor) ?? Color.White).ToVector() / 2);
        return likeness;
    }

    void OnSettled(Piece piece)
    {
        piece.IsSettled = true;
        if (!_pieces.TrueForAll(each => each.IsSettled))
            return;
        (IsAssembled, hint.Active) = (true, false);
        _treasureTemplate?.Destroy();
        foreach (var model in modelContainer.Children)
            model
                .MoveTo(model.Position - Vector3.UnitZ * (FrameZ + ShownForward), ShowForwardTime)
                .Delay(0.3f)
                .Ease(Ease.OutCubic);
        RelicAndFragmentModel.Instance.AddRelic(Relic.RelicID);
        After(1.2f, ShowCard);
    }

    /// <summary>A fragment, and the local pose in which it belongs.</summary>
    public sealed record Piece(Node Node, Vector3 Place, Quaternion Turn)
    {
        /// <summary>Null once it has snapped in.</summary>
        public RigidBody? Body => Node.Find<RigidBody>();
        public bool IsSettled { get; set; }
    }
}
