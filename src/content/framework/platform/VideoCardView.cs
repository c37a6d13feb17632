/*
 * Shows a video card and keeps its countdown current. Build lays out the overlay and binds the
 * bar, the countdown text and the close button to fields, so it has to run before Start or Update
 * touches them. Update then reads the progress and the seconds left from Publisher.Video, the same
 * object that the close button closes.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The card that stands in for a video: a picture, a countdown and a way out.</summary>
public sealed class VideoCardView : Component
{
    Text _countdown = null!;
    Slider _bar = null!;
    int _shownSeconds;

    public ButtonEffect btnClose = null!;

    public Node Build() =>
        UIRootLayout
            .Overlay(
                CameraOrder.Video,
                Mask().Tinted(Color.Hex(0x2A1C14)),
                Panel(
                    Skins.Panel,
                    656,
                    880,
                    Title("休息一下"),
                    Plate(
                            Skins.Slot(Theme.Video),
                            584,
                            560,
                            Group("Screen", new Clip(), Plate(TitlePicture.Landscape, 568, 1010).At(0, 112)).Fill(12)
                        )
                        .Pin(Align.Top, 0, -80),
                    Row(12, Picture(Icons.Video, 48), Label("", Theme.ButtonType).Bind(out _countdown))
                        .Anchor(Align.Bottom, 0, 184),
                    Bar(Theme.Video, 520, 40).Anchor(Align.Bottom, 0, 120).Bind(out _bar),
                    Label("提前关闭就没有奖励哦", 24, Theme.Tan).Anchor(Align.Bottom, 0, 64),
                    CloseButton().OnTap(() => Publisher.Video?.Close()).Bind(out btnClose)
                )
            )
            .With(this);

    protected override void Start() => btnClose.clickSoundPath = "";

    protected override void Update()
    {
        // With no current video the card keeps what it last showed.
        if (Publisher.Video is not { } video)
            return;
        _bar.Value = video.Progress;
        // The bar moves on every update, but the text is formatted again only when the whole
        // second changes, as from 15 to 14.
        if (_shownSeconds == video.SecondsLeft)
            return;
        _shownSeconds = video.SecondsLeft;
        _countdown.Value = $"{_shownSeconds} 秒后获得奖励";
    }
}
