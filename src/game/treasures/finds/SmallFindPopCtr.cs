namespace Strata.Game;

/// <summary>The view of a find that needs no cleaning, shown over the dimmed dig.</summary>
public abstract class SmallFindPop : FindPop
{
    public Image mask = null!;
    public ParticleSystem showParticle = null!;
}

/// <summary>What the sell-only pop and the fragment pop share.</summary>
public abstract class SmallFindPopCtr<TView>(string treasureName, Node? treasure)
    : FindPopCtr<TView>(treasureName, treasure)
    where TView : SmallFindPop
{
    const float MaskFadeTime = 0.15f;
    const float ModelDistance = 10;
    protected const float PopUpTime = 0.25f;

    protected override float SpinSpeed => 50;

    /// <summary>Closes the pop and takes the find off the dug queue.</summary>
    public void Destory()
    {
        Pop.RemoveContent();
        TakeModel()?.Destroy();
        RemoveFromDugQueue();
        Pop.mask.FadeTo(0, MaskFadeTime).Then(View.Destroy);
    }

    protected override void Open()
    {
        Pop.mask.Color = Color.Clear;
        Pop.mask.FadeTo(UIManager.MaskAlpha, MaskFadeTime);
        FullScreenPage.ShiftForNotch(-100, Pop.title);
    }

    /// <summary>Flies the model in. Without one there is still an arrival, so that the pop can be closed.</summary>
    protected void Show3DModel(string path, Action<Node?> onArrived, Action<Node>? onFacing = null)
    {
        if (Resources.Load<Template>(path)?.Build().OnLayer(Layers.UI) is not { } copy)
        {
            Tween.Pause(Pop, FlightTime).Then(() => onArrived(null));
            return;
        }

        copy.Rotate(Vector3.UnitY, 180);
        var container = Launch(copy, dugSize: 1, onFacing);
        var eye = UICamera.Node;
        container
            .MoveTo(eye.Position + eye.Forward * ModelDistance + Vector3.UnitY, FlightTime)
            .Ease(Ease.OutCubic)
            .Then(UIManager.HideMainPageEffect)
            .Then(() => onArrived(container));
    }
}
