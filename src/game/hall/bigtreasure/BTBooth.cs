namespace Strata.Game;

/// <summary>The floor on which one big treasure stands.</summary>
public sealed class BTBooth : CoinBooth
{
    /// <summary>How much smaller a treasure is here than in its dig.</summary>
    const float Reduction = 2.5f;

    Bounds _bounds;

    /// <summary>Its place in the hall, from 0.</summary>
    public int BoothID { get; set; }
    public BigTreasureVO? BTVO { get; private set; }

    public override bool HasTreasure => BTVO != null;

    protected override int RecordID => BoothID;
    protected override int CoinNumber => BoothID;
    protected override float JumpClearance => 1.5f;

    public void ShowModel(BigTreasureVO? vo)
    {
        BTVO = vo;
        if (vo == null || Resources.Load<Template>(vo.BigTreasureModel) is not { } template)
            return;
        var model = template.Build().OnLayer(Layers.ExhibitionHall).Spawn(anchor);
        model.At(Vector3.Zero).Turned(0, vo.LocalRotation, 0).Scaled(vo.LocalScale / Reduction);
        _bounds = model.FindInChildren<MeshRenderer>()?.Bounds ?? default;
        model.At(0, _bounds.Extents.Y, 0);
    }

    protected override float RandomCoinDistance() => MathF.Max(_bounds.Size.X, _bounds.Size.Y) * Rng.Range(0.3f, 0.5f);
}
