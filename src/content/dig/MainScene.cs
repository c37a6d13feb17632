// STAND-IN
namespace Strata.Content;

public sealed class MainScene : IContentPack
{
    public void Register(Catalog catalog) =>
        catalog.Scene(
            "Main",
            () =>
                [
                    new Node(
                        "GameManager",
                        new GameManager(),
                        new FirstFrames(),
                        new ObjectPoolManager { isSingleton = true }
                    ),
                    new Node(
                        "MainCamera",
                        new CameraCtr(),
                        new Camera
                        {
                            OrthographicSize = 18.7f,
                            Background = SitePlan.Sky,
                            CullingMask = LayerMask.Of(Layers.Default),
                        }
                    ).At(SitePlan.CameraPosition).Turned(35, 45, 0),
                    .. UIRootLayout.Main(),
                ]
        );

    sealed class FirstFrames : Component
    {
        protected override void Start() => After(0, UIManager.Instance.DelayFrameInit);
    }
}
