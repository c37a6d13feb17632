/*
 * Checks text layout and painting on a live canvas: line breaks, shrinking, typing, outlines and
 * pixel alignment. Show sets the font size to 30 and spawns the text in a box of a given size, and
 * the tests then read its lines or the quads that Draw records.
 */
namespace Strata.Tests.Platform;

public sealed class TextTests : UIFixture
{
    /// <summary>
    /// At size 30 a line of 120 holds four Chinese characters. In the second case 四 would end the
    /// first line and leave the comma to open the next, so both move down.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三“四五”", "一二三|“四五”")]
    [InlineData("一二三12.5万", "一二三|12.5万")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("一<color=#ffffff00>二三四五</color>", "一二三四|五")]
    [InlineData("<size=60>一二</size>三", "一二|三")]
    [InlineData("1<2>", "1<2>")]
    [InlineData("0123456789", "012345|6789")]
    public void WrapsByChineseRules(string value, string lines) =>
        Assert.Equal(lines.Split('|'), Show(new(value) { Wraps = true }, 120, 300).Lines);

    [Fact]
    public void ShrinksToFitButNotBelowItsSmallestSize()
    {
        var text = Show(new("一二三四五") { ShrinksToFit = true, MinFontSize = 20 }, 120, 32);
        Assert.False(text.Overflows);
        // Five characters of 30 make 150, the width before shrinking. They fit 120 at size 24, but
        // seven would need about 17, below the minimum of 20.
        Assert.Equal(150, text.PreferredWidth, 0.1f);
        text.Value = "一二三四五六七";
        Assert.True(text.Overflows);
    }

    [Fact]
    public void TypedTextStaysInPlace()
    {
        var text = Show(new("一二<color=#ff0000>三</color>四五") { Wraps = true }, 120, 100);
        var whole = Draw();
        var typewriter = text.Node.Add(new Typewriter { CharactersPerSecond = 10 });
        typewriter.StartPrinting();
        Game.Play(0.35);
        // At 10 a second, 0.35 s prints three characters; the colour tag counts for none.
        Assert.Equal(whole[..3], Draw());
        Assert.Equal(new Color(1, 0, 0), whole[2].Color);
        Game.WaitUntil(() => !typewriter.IsPrinting);
        Assert.Equal(whole, Draw());
    }

    [Fact]
    public void OutlinesLieUnderAllLettersAndVanishWithThem()
    {
        Show(new("一二<color=#ffffff00>三</color>") { OutlineWidth = 3 }, 200, 50);
        // 三 is fully transparent, so neither its letter nor its outline yields a quad.
        Assert.Equal([Color.Black, Color.Black, Color.White, Color.White], Draw().Select(quad => quad.Color));
    }

    [Fact]
    public void GlyphsLieOnPixelsAtRestAndAreNotRepaintedWhileScaling()
    {
        var text = Show(new("宝7"), 100, 50);
        text.Widget.AnchoredPosition = new(13.3f, -7.7f);
        var atRest = AssertCrisp();
        foreach (var scale in new[] { 0.2f, 0.7f, 1.2f })
        {
            text.Node.Scaled(scale);
            Assert.Same(atRest, Draw()[0].Style.Texture);
        }
        Screen.Resize(1080, 1920);
        Draw();
        Assert.True(AssertCrisp().Height > 2 * atRest.Height);

        Texture AssertCrisp()
        {
            var quads = Draw();
            foreach (var (style, area, _) in quads)
            {
                AssertNear(Vector2.Round(area.Min), area.Min);
                AssertNear(new(style.Texture!.Width, style.Texture.Height), area.Size);
            }
            return quads[0].Style.Texture!;
        }
    }

    Text Show(Text text, float width, float height)
    {
        text.FontSize = 30;
        new Widget("Text", text).Sized(width, height).Spawn(Root);
        return text;
    }
}
