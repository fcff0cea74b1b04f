/*
 * Checks how Label turns marked-up text into laid out characters: which tags vanish, where lines
 * break, and how text shrinks to its box. The break tests pair the text with Characters one to one
 * and group by baseline, so each group is a line; this works only for text without tags.
 */
namespace Stage.Tests;

public class LabelTests
{
    [Theory]
    [InlineData("<color=#FF0000>ab</color><size=150%>c</size>", 3)]
    [InlineData("</color></size>a", 1)]
    [InlineData("a<b>c", 5)]
    [InlineData("<size=NaN>", 10)]
    [InlineData("1 < 2", 5)]
    public void Only_known_tags_are_taken_out_of_the_text(string text, int characters) =>
        Assert.Equal(characters, new Label(text).CharacterCount);

    [Fact]
    public void Escaped_text_shows_its_tags() =>
        Assert.Equal(11, new Label(Markup.Escape("<size=900>x")).CharacterCount);

    [Theory]
    [InlineData("lift heavy", "lift |heavy")]
    [InlineData("무거운 것을요", "무거운 |것을요")]
    [InlineData("重いもの。です", "重い|もの。|です")]
    [InlineData("私をクリック", "私を|クリック")]
    [InlineData("あの田舎町", "あの|田舎町")]
    [InlineData("ペットボトル", "ペットボ|トル")]
    [InlineData("もう一回！いつでも", "もう|一回！|いつでも")]
    [InlineData("いいえ汗を10滴", "いいえ|汗を|10滴")]
    [InlineData("あいうえ〜お", "あいう|え〜お")]
    [InlineData("いま読み込む", "いま|読み込む")]
    [InlineData("ぜひお電話", "ぜひ|お電話")]
    [InlineData("きましたね！", "きま|したね！")]
    [InlineData("よいですか。", "よい|ですか。")]
    public void Lines_break_where_the_language_allows(string text, string broken)
    {
        // At size 40 the room of 165 holds four full-width characters. In もう一回！ the first four
        // would fit, but ！ may not start a line, so the break moves back before 一.
        var label = new Label(text) { FontSize = 40, Wrap = true }.Sized(165, 400);
        var lines = text.Zip(label.Characters).GroupBy(pair => pair.Second.Baseline, pair => pair.First);
        Assert.Equal(broken, string.Join('|', lines.Select(line => string.Concat(line))));
        Assert.False(label.HasMissingGlyph);
    }

    [Theory]
    [InlineData("lift lift lift up", "lift lift |lift up")]
    [InlineData("가나다 가나다 가나다 라", "가나다 가나다 |가나다 라")]
    public void A_wrapped_paragraph_ends_in_a_full_line_not_a_stub(string text, string broken)
    {
        // The room just holds all words but the last. Filling lines greedily would leave that one
        // alone, so another word has to move down to join it.
        var room = new Label(text[..text.LastIndexOf(' ')]) { FontSize = 40 }
            .Sized(1000, 100)
            .TextBounds.Width;
        var label = new Label(text) { FontSize = 40, Wrap = true }.Sized(room + 5, 400);
        var lines = text.Zip(label.Characters).GroupBy(pair => pair.Second.Baseline, pair => pair.First);
        Assert.Equal(broken, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void Text_shrinks_to_fit_and_says_when_even_that_fails()
    {
        var label = new Label("Membership") { FontSize = 60, MinFontSize = 26 }.Sized(200, 80);
        // The lower bound shows that the text shrinks no further than it must. At 80 wide even
        // size 26 is too big.
        Assert.InRange(label.TextBounds.Width, 180, 200);
        Assert.False(label.IsClipped);
        Assert.True(label.Sized(80, 80).IsClipped);
    }
}
