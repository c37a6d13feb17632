/*
 * Reveals the finished piece and fills in what it is worth. FillValueRows runs when the pop-up
 * starts and decides which of the two end buttons is active; EndButton reads that choice later.
 * Once the cleaning is done, the controller calls ShowCompleteEffect, which lines up badge, card
 * and button by staggered delays, not by callbacks. isShowCompleted lets that sequence run once.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

// The cleaned piece is shown off, with its rarity, its story and its worth.
public sealed partial class CleanTreasurePop
{
    const float BadgeSlide = 500;
    const float CardRise = 50;
    /// <summary>
    /// The typewriter takes the inverse, so 0.05 seconds a letter is 20 letters a second.
    /// </summary>
    const float SecondsPerLetter = 0.05f;
    const float BadgeSlideTime = 0.4f;
    const float CardRiseTime = 0.35f;
    const float ValueFadeTime = 0.3f;

    public Node particlePos = null!;

    /// <summary>By rarity, from 1.</summary>
    public Template[] lightParticles = [];
    public SpriteAtlas rarityAtlas = null!;

    /// <summary>The badge. Its child 0 holds the words.</summary>
    public Image rarity = null!;
    public CanvasGroup valueBar = null!;
    public Text txtTreasureTitle = null!;
    public Typewriter txtTreasureDes = null!;

    // Each lies in a row whose child 0 names it.
    public Text txtHallIncome = null!;
    public Text txtSellPrice = null!;

    public ButtonEffect btnCollect = null!;
    public ButtonEffect btnSell = null!;

    public bool isShowCompleted { get; private set; }

    /// <summary>Collect for a cultural relic, and Sell for anything else.</summary>
    public ButtonEffect EndButton => btnCollect.Node.Active ? btnCollect : btnSell;

    /// <summary>
    /// With a delay of 0.2 the badge slides from 0.2 to 0.6 seconds, the card starts to rise at 0.8
    /// and the end button pops up at 1.5.
    /// </summary>
    public void ShowCompleteEffect(float delay, TreasureExhibitVO vo, int rarity)
    {
        if (isShowCompleted)
            return;
        isShowCompleted = true;
        AudioManager.Instance.PlaySoundEffect("Audio/Clean/ItemCleaned");
        CoinBar.Active = true;
        // Ranks count from 1 and the array from 0. With four templates, rank 0 is held to index 0
        // and rank 7 to index 3. The array must have an entry, as Clamp throws when its upper
        // bound is below 1.
        lightParticles[Math.Clamp(rarity, 1, lightParticles.Length) - 1]
            .InstantiateUI(particlePos)
            .Get<ParticleSystem>()
            .Play();

        // A piece that was only knocked free gets no badge, which stays hidden as OnCreate left
        // it.
        if (Cleaning.NeedsBrushing)
            ShowBadge(rarity, delay);
        ShowCard(vo, delay + 0.6f);
        PopUp(EndButton.Node, 0.2f).Delay(delay + 1.3f);
    }

    void FillValueRows(TreasureExhibitVO vo)
    {
        // A relic keeps both rows. Anything else loses the income row, and its price row is
        // relabelled and centred to stand alone.
        var isKept = vo.ExhibitType == ExhibitType.CulturalRelic;
        (btnCollect.Node.Active, btnSell.Node.Active) = (isKept, !isKept);
        txtSellPrice.Value = MathUtil.NumberString(SalePrice.Of(vo.Price));
        txtHallIncome.Value = TreasureLabels.Income(vo);
        if (isKept)
            return;

        txtHallIncome.Node.Parent!.Active = false;
        var priceRow = (Widget)txtSellPrice.Node.Parent!;
        priceRow.Children[0].Get<Text>().Value = "出售价格：";
        priceRow.Get<StackLayout>().Align = Align.Center;
        priceRow.SetAnchoredPosX(0);
    }

    void ShowBadge(int rank, float delay)
    {
        var (badge, words) = (rarity.Widget, rarity.Node.Children[0].Get<Text>());
        var named = TreasureLabels.Rarity(rank);
        if (named is var (name, _))
            (words.Value, rarity.Sprite) = (name, rarityAtlas.GetSprite($"rarity{rank}"));
        // White serves both for a rank without a label and for an outline colour that can't be
        // parsed.
        words.OutlineColor = Color.TryParse(named?.Outline, out var outline) ? outline : Color.White;

        // The resting place has to be read before the badge is moved aside, or it would slide back
        // to the wrong spot. From a home at x 300 it starts at 800.
        var home = badge.AnchoredPosition;
        badge.Active = true;
        badge.SetAnchoredPosX(home.X + BadgeSlide);
        badge.SlideTo(home, BadgeSlideTime).Ease(Ease.OutCubic).Delay(delay);
    }

    void ShowCard(TreasureExhibitVO vo, float delay)
    {
        txtTreasureTitle.Value =
            !Cleaning.NeedsBrushing ? "普通物品"
            : vo.ExhibitType == ExhibitType.CulturalRelic ? "古董信息"
            : "珍宝";
        (txtTreasureDes.Text.Value, txtTreasureDes.CharactersPerSecond) = ("", 1 / SecondsPerLetter);

        // Home is read before the card is lowered, for it is the target of the slide.
        var (card, home) = (valueBar.Widget, valueBar.Widget.AnchoredPosition);
        (card.Active, valueBar.Alpha) = (true, 0);
        card.SetAnchoredPosY(home.Y - CardRise);
        card.SlideTo(home, CardRiseTime).Delay(delay);
        // The story starts to print when the fade ends, so no letters are spent on a card that
        // can't be read yet.
        valueBar.FadeTo(1, ValueFadeTime).Delay(delay).Then(() => txtTreasureDes.StartPrinting(vo.Des));
    }
}
