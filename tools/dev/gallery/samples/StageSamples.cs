/*
 * Tries out text and drawing on bare pages, without starting a game. One sample covers markup,
 * wrapping, shrinking and cut-off text, the other layouts, a masked scroll list, image modes and
 * world sprites. Each builds its whole page first and takes a single shot at the end, so
 * everything that needs a look has to fit on that page.
 */
namespace Vellmor.Dev;

static class StageSamples
{
    [Sample(Localized = false)]
    static void Text(Studio studio)
    {
        // The argument is ignored, so a sprite tag of whatever number shows the cash icon. It is
        // set before the first label that uses such a tag.
        Markup.InlineSprites = _ => Sprite.Get("icons/cash");
        string[] lines =
        [
            "Lift <color=#FFC83D>heavy</color> things, put them <size=150%>down</size> again, and earn <sprite=0>1.28k for it every day.",
            "무거운 것을 <color=#FFC83D>번쩍</color> 들었다가 <size=150%>살짝</size> 내려놓으면 매일 <sprite=0>1280을 법니다.",
            "重いものを<color=#FFC83D>持ち上げて</color>、そっと<size=150%>下ろす</size>だけで、毎日<sprite=0>1280もらえます。",
        ];
        var column = studio.Page(Palette.Sky).AddChild(new VerticalLayout { Spacing = 30, Padding = 60 }.Filling());
        // Each line is laid out twice. The outlined label keeps its size of 56 and wraps, while
        // the one in the white box has to fit a fixed height of 150, less its margins, and may
        // shrink from 60 to 26 to do so.
        foreach (var line in lines)
            column.Holding(
                new Label(line)
                {
                    FontSize = 56,
                    Wrap = true,
                    Outline = 0.12f,
                    OutlineColor = Palette.Ink,
                },
                new Box(Color.White, 30)
                    .Tall(150)
                    .Holding(
                        new Label(line)
                        {
                            FontSize = 60,
                            MinFontSize = 26,
                            Wrap = true,
                            Color = Palette.Ink,
                            Align = Side.Left,
                        }.Filling(20)
                    )
            );
        // Counted without the tags, the first 22 characters are "Lift heavy things, put", so the
        // cut falls after the coloured word and before the enlarged one.
        column.Holding(
            new Label(lines[0])
            {
                FontSize = 40,
                Wrap = true,
                MaxVisibleCharacters = 22,
                Color = Palette.Ink,
                Align = Side.Left,
            }
        );
        studio.Take("stage-text");
    }

    [Sample(Localized = false)]
    static void Drawing(Studio studio)
    {
        var star = Sprite.Get("icons/star");
        var rows = new VerticalLayout { Spacing = 16, Padding = 20 }
            .AlongTop(0)
            .Fitted(width: false);
        // Twelve rows make the list taller than its window, so that there is something to scroll.
        // A row is 80 plus two paddings of 16, or 112; with 11 gaps of 16 and the outer padding
        // that comes to 1560, against a window 700 high.
        for (var i = 1; i <= 12; i++)
            rows.Holding(
                new Box(Color.White, 24)
                    .With(new HorizontalLayout { Spacing = 20, Padding = 16 })
                    .Holding(
                        new Image(star).Sized(80),
                        new Label($"Row {i}") { Color = Palette.Ink, Align = Side.Left }.Growing(),
                        new Box(Palette.Ink, 20).Sized(200, 60)
                    )
            );
        var list = new ScrollView(rows.Object);
        var page = studio.Page();
        page.Holding(
            new Box(Palette.Sand, 40).With(list, new Mask { CornerRadius = 40 }).AlongBottom(700, 60, 60).Holding(rows),
            new GridLayout { Columns = 5, CellSize = new(0, 180) }
                .AlongTop(400, 40, 40)
                .Holding(
                    new Image(star),
                    new Image(star) { Color = new(0.65f, 0.98f, 1) },
                    new Image(star) { Alpha = 0.4f }.Rotated(20),
                    new Image(star) { Mode = ImageMode.Radial, FillAmount = 0.66f },
                    new RawImage(star) { UvRect = new(0.25f, 0, 2, 2) }
                )
        );
        // These go to the page's parent, which is the world, so positions are in world units and
        // not in the canvas units used above.
        page.Parent!.Holding(
            new SpriteRenderer(star) { Flash = 0.6f }.At(-3, 4),
            new SpriteRenderer(star) { Reveal = 0.5f }.At(0, 4),
            new SpriteRenderer(star).Scaled(2).At(3, 4),
            new SpriteRenderer(star) { Mode = SpriteMode.Tiled, Size = new(120, 2) }.At(0, 0.5f)
        );
        // The first row spans 20 to 132, so an offset of 70 cuts through it and shows the mask at
        // work on the upper edge.
        list.Offset = 70;
        studio.Take("stage-drawing");
    }
}
