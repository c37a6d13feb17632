namespace Strata.Game;

/// <summary>Enters and leaves the scene in which a relic is assembled or, once it is owned, looked at.</summary>
public sealed class FragmentPopCtr(RelicVO vo, bool isCompleted) : IPopupController
{
    public const string SceneName = "Fragment";
    const float FadeTime = 0.25f;

    /// <summary>Called as the dig comes back.</summary>
    public Action? OnClosed;

    FragmentPop _FragmentPop = null!;

    public Widget View => _FragmentPop.container;

    /// <summary>Nothing enters the pop container: the scene has a canvas of its own.</summary>
    public void Show(Node popContainer) => Scenes.LoadAdditive(SceneName).Then(OnLoaded);

    public void OnClickClose()
    {
        var block = _FragmentPop.block;
        _FragmentPop.EndPuzzle();
        block.Node.Active = true;
        Tweens.Kill(block);
        new Sequence(block)
            .Append(block.FadeTo(1, FadeTime))
            .Call(ShowDig)
            .Append(block.FadeTo(0, FadeTime))
            .Then(Unload);
    }

    static void Unload()
    {
        Scenes.Unload(SceneName);
        Scenes.Active = Scenes.Get("Main")!;
    }

    void OnLoaded()
    {
        var scene = Scenes.Active = Scenes.Get(SceneName)!;
        _FragmentPop = scene.Roots.First(root => root.Name == "FragPop").Get<FragmentPop>();
        (_FragmentPop.Relic, _FragmentPop.IsCompleted) = (vo, isCompleted);
        _FragmentPop.btnClose.onClick += OnClickClose;
    }

    void ShowDig()
    {
        FragmentPop.SwitchDigCameras(true);
        _FragmentPop.mainCam.Node.Active = _FragmentPop.container.Active = false;
        OnClosed?.Invoke();
    }
}
