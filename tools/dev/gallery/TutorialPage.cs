namespace Strata.Tools;

/// <summary>A new game played through the tutorial, with a picture of every line, hole and hint.</summary>
sealed class TutorialPage : IGalleryPage
{
    static readonly Color HoleShade = Color.Black.WithAlpha(0.5f);

    public string Name => "tutorial";

    public void Take(Gallery gallery)
    {
        using var game = Driver.Start(Saves.New);
        var count = 0;
        var pupil = new Pupil(game) { Prompted = prompt => Shot($"{prompt}".ToLowerInvariant()) };

        pupil.PlayUntil(() => game.Find<MinerGuideBubble>() != null);
        game.Play(1.3);
        Shot("musing");
        pupil.Graduate();

        game.Restart();
        game.WaitForHud();
        game.Press(game.PointOf(game.Hud._btnManualAcc));
        game.WaitFor<GuideAccEnergyBubble>(within: 120);
        game.Play(1.2);
        Shot("out-of-energy");

        void Shot(string what)
        {
            game.Play(0.5);
            var name = $"{++count:D2}-step{GuideData.GuideStep}-{what}";
            gallery.Shot(game, name);
            if (Pupil.Mask is { HasHole: true, Color.A: 0 } mask)
                ShotOfHole(mask, name);
        }

        // The mask is clear while it points, so a second picture shades it to show where taps get through.
        void ShotOfHole(GuideMask mask, string name)
        {
            mask.BlockColor(HoleShade);
            game.Step();
            gallery.Shot(game, $"{name}-hole");
            mask.BlockColor(Color.Clear);
            game.Step();
        }
    }
}
