namespace Stage;

/// <summary>The letters from Start up to End. Width and Scale are in multiples of the font size.</summary>
readonly record struct Line(int Start, int End, float Width, float Scale);

/// <summary>Wraps English and Korean at spaces, and Japanese between most characters, between phrases if it can.</summary>
static class LineBreaker
{
    const string NeverFirst =
        "、。，．・：；？！）」』】〕〉》］｝”’ー～〜…‥ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ!?,.:;)]}%％";
    const string NeverLast = "（「『【〔〈《［｛“‘([{";
    const string Closing = "、。，．！？）」』】〕〉》］｝…!?)";
    const string SentenceEnds = "。！？";
    const string Particles = "がをにはでとのもへ";
    const string Prefixes = "おご";
    const string Endings = "ですかねよだたわなま";

    // A break is taken only if it leaves at least this share of the line filled: the end of a sentence, or of a phrase.
    const float SentenceFill = 0.5f;
    const float PhraseFill = 0.3f;

    /// <summary>Returns false if a word had to be split.</summary>
    public static bool Break(List<Letter> letters, float limit, List<Line> lines)
    {
        lines.Clear();
        var whole = true;
        var (start, lastChance, wordChance, phraseChance, phraseWidth, width) = (0, 0, 0, 0, 0f, 0f);
        var (sentenceChance, sentenceWidth) = (0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (i > start && MayBreak(letters[i - 1], letters[i]))
            {
                lastChance = i;
                var rank = Rank(letters, i);
                if (rank >= Fit.Word)
                    wordChance = i;
                if (rank >= Fit.Phrase)
                    (phraseChance, phraseWidth) = (i, width);
                if (rank == Fit.Sentence)
                    (sentenceChance, sentenceWidth) = (i, width);
            }
            width += letters[i].Advance;
            int next;
            if (letters[i].CodePoint == '\n')
                next = i + 1;
            else if (width > limit + 0.001f && i > start && !letters[i].IsBlank)
            {
                whole &= lastChance > start;
                next =
                    sentenceChance > start && sentenceWidth >= limit * SentenceFill ? sentenceChance
                    : phraseChance > start && phraseWidth >= limit * PhraseFill ? phraseChance
                    : wordChance > start ? wordChance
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

    enum Fit
    {
        InsideWord,
        Word,
        Phrase,
        Sentence,
    }

    // Japanese has no spaces, but a phrase mostly ends in kana or punctuation and the next begins with a kanji, katakana,
    // a number or a bracket. A run of katakana or kanji is nearly always one noun, and a number keeps its counter. One kana
    // between kanji that is no particle belongs to a compound (読み込む), and お or ご before a kanji to the noun it honours.
    // A sentence keeps its last kana.
    static Fit Rank(List<Letter> letters, int i)
    {
        var (b, a) = (letters[i - 1].CodePoint, letters[i].CodePoint);
        if (SentenceEnds.Contains((char)b))
            return Fit.Sentence;
        if (letters[i - 1].IsBlank || Closing.Contains((char)b) || NeverLast.Contains((char)a) || b == 'を')
            return Fit.Phrase;
        if (
            (IsKatakana(b) && IsKatakana(a))
            || (IsKanji(b) && IsKanji(a))
            || !Fonts.IsJapanese(b)
            || EndsSentence(letters, i)
        )
            return Fit.InsideWord;
        if (!IsHiragana(b))
            return Fit.Word;
        if (Prefixes.Contains((char)b) && IsKanji(a))
            return Fit.InsideWord;
        if (Prefixes.Contains((char)a) && i + 1 < letters.Count && IsKanji(letters[i + 1].CodePoint))
            return Fit.Phrase;
        if (IsHiragana(a))
            return Fit.Word;
        var compound = IsKanji(a) && i >= 2 && IsKanji(letters[i - 2].CodePoint) && !Particles.Contains((char)b);
        return compound ? Fit.Word : Fit.Phrase;
    }

    // The last kana of a sentence, or two that end one as in すか。, read as strays on a line of their own.
    static bool EndsSentence(List<Letter> letters, int i)
    {
        bool Ends(int at) =>
            at == letters.Count || letters[at].CodePoint == '\n' || Closing.Contains((char)letters[at].CodePoint);
        bool Tail(int at) => at < letters.Count && Endings.Contains((char)letters[at].CodePoint);
        return IsHiragana(letters[i].CodePoint) && (Ends(i + 1) || (Tail(i) && Tail(i + 1) && Ends(i + 2)));
    }

    static bool IsHiragana(int c) => c is >= 'ぁ' and <= 'ゖ';

    static bool IsKatakana(int c) => c is >= 'ァ' and <= 'ー' and not '・';

    static bool IsKanji(int c) => c is (>= '一' and <= '龥') or '々';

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
