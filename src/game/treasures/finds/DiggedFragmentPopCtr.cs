namespace Strata.Game;

public sealed class DiggedFragmentPop : SmallFindPop
{
    public ButtonEffect btnCollect = null!;
}

/// <summary>A piece of a relic, which is added to the collection.</summary>
public sealed class DiggedFragmentPopCtr : SmallFindPopCtr<DiggedFragmentPop>
{
    /// <summary>The glitter waits this long for a piece that is flying straight out of the pit.</summary>
    const float GlitterDelay = 0.5f;

    public DiggedFragmentPopCtr(string treasureName, RelicFragmentVO vo, Node? treasure)
        : base(treasureName, treasure) => (FragmentVO, _insTreasure) = (vo, treasure);

    public RelicFragmentVO FragmentVO { get; }

    protected override void Open()
    {
        base.Open();
        Pop.btnCollect.Node.LocalScale = Vector3.Zero;
        Pop.ShowTitle(FragmentVO.Name);
        if (_insTreasure.IsAlive())
            Pop.showParticle.StartDelay = GlitterDelay;
        Pop.showParticle.Play();
        Show3DModel(FragmentVO.FragmentModel, _ => ShowButton(), onFacing: model => _insTreasure = model);
    }

    void ShowButton()
    {
        FindPop.PopUp(Pop.btnCollect.Node, PopUpTime);
        Bind(Pop.btnCollect, OnClickCollect);
    }

    void OnClickCollect()
    {
        var model = TakeModel();
        Destory();
        RelicAndFragmentModel.Instance.AddFragment(FragmentVO.FragmentID);
        if (model != null)
            UIManager.Instance.FlyModel3DToFragment(model);
    }
}
