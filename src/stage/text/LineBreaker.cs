namespace Stage;

/// <summary>The letters from Start up to End. Width and Scale are in multiples of the font size.</summary>
readonly record struct Line(int Start, int End, float Width, float Scale);

/// <summary>Wraps English and Korean at spaces, and Japanese between most characters, keeping its nouns whole if it can.</summary>
static class LineBreaker
{
    const string NeverFirst = "、。，．・：；？！）」』】〉》ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%";
    const string NeverLast = "（「『【〈《(";

    /// <summary>Returns false if a word had to be split.</summary>
    public static bool Break(List<Letter> letters, float limit, List<Line> lines)
    {
        lines.Clear();
        var whole = true;
        var (start, lastChance, goodChance, width) = (0, 0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (i > start && MayBreak(letters[i - 1], letters[i]))
            {
                lastChance = i;
                if (!AreOneNoun(letters[i - 1].CodePoint, letters[i].CodePoint))
                    goodChance = i;
            }
            width += letters[i].Advance;
            int next;
            if (letters[i].CodePoint == '\n')
                next = i + 1;
            else if (width > limit + 0.001f && i > start && !letters[i].IsBlank)
            {
                whole &= lastChance > start;
                next =
                    goodChance > start ? goodChance
                    : lastChance > start ? lastChance
                    : i;
            }
            else
                continue;
            lines.Add(Measure(letters, start, next));
            (start, lastChance, i, width) = (next, next, next - 1, 0);
        }
        lines.Add(Measure(letters, start, letters.Count));
        return whole;
    }

    /// <summary>Breaks as <see cref="Break"/> does, then narrows the lines while their number holds, so that no paragraph ends in a stub.</summary>
    public static bool BreakEvenly(List<Letter> letters, float limit, List<Line> lines)
    {
        var whole = Break(letters, limit, lines);
        if (!whole || float.IsInfinity(limit) || !EndsInStub(letters, limit, lines))
            return whole;
        var (count, low, high) = (lines.Count, 0f, limit);
        while (high - low > 0.05f)
        {
            var middle = (low + high) / 2;
            if (Break(letters, middle, lines) && lines.Count == count)
                high = middle;
            else
                low = middle;
        }
        Break(letters, high, lines);
        return whole;
    }

    // A word or two left alone under a wrapped line reads as an afterthought.
    static bool EndsInStub(List<Letter> letters, float limit, List<Line> lines)
    {
        for (var i = 1; i < lines.Count; i++)
            if (EndsParagraph(letters, lines[i]) && !EndsParagraph(letters, lines[i - 1]) && lines[i].Width < limit / 3)
                return true;
        return false;
    }

    static bool EndsParagraph(List<Letter> letters, Line line) =>
        line.End == letters.Count || letters[line.End - 1].CodePoint == '\n';

    static bool MayBreak(Letter before, Letter after) =>
        !after.IsBlank
        && (
            before.IsBlank
            || (
                (Fonts.IsJapanese(before.CodePoint) || Fonts.IsJapanese(after.CodePoint))
                && !NeverFirst.Contains((char)after.CodePoint)
                && !NeverLast.Contains((char)before.CodePoint)
            )
        );

    // A run of katakana, or of kanji, is nearly always one word.
    static bool AreOneNoun(int before, int after) =>
        (before, after)
            is
                (>= 'ァ' and <= 'ー' and not '・', >= 'ァ' and <= 'ー')
                or
                (>= '一' and <= '龥', >= '一' and <= '龥');

    static Line Measure(List<Letter> letters, int start, int end)
    {
        var (width, inked, scale) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            width += letters[i].Advance;
            inked = letters[i].IsBlank ? inked : width;
            scale = Math.Max(scale, letters[i].Scale);
        }
        return new(start, end, inked, scale > 0 ? scale : 1);
    }
}
