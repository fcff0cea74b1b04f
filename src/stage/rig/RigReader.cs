/*
 * Builds one RigData from the text of several rig files. Split cuts a file into blocks, each a
 * head line with the indented lines below it, and Read takes the blocks of all files in order of
 * kind, since names are looked up in what was read before. Bones, slots, skins and animations go
 * into the shared data, while parts stay unread blocks that Dress and Animate replay wherever a
 * skin or animation uses them. Line hands out its words from the left, so the order of clauses is
 * fixed and a leftover word is a fault.
 */
using System.Globalization;

namespace Stage;

/// <summary>Reads the text format of docs/rig.md. A fault is reported with its file and line.</summary>
sealed class RigReader
{
    readonly RigData _data = new();
    /// <summary>
    /// Bodies are kept unread, so a part may use one that stands later, and a fault inside it shows
    /// only when a skin or animation uses it.
    /// </summary>
    readonly Dictionary<string, Block> _parts = [];

    public static RigData Read(IEnumerable<(string File, string Text)> files)
    {
        var reader = new RigReader();
        // Each kind may name those before it, whatever files they are in.
        string[] kinds = ["bone", "slot", "part", "skin", "animation"];
        var blocks = files.SelectMany(file => Split(file.File, file.Text));
        // The sort is stable, so blocks of one kind keep their file order, which decides the
        // indices of bones and slots. An unknown kind has index -1, comes first and is refused in
        // Read.
        foreach (var block in blocks.OrderBy(block => Array.IndexOf(kinds, block.Head.Words[0])))
            reader.Read(block);
        return reader._data;
    }

    static List<Block> Split(string file, string text)
    {
        List<Block> blocks = [];
        foreach (var (index, content) in text.Split('\n').Index())
        {
            // Commas count as spaces, so "at 3,4" equals "at 3 4" and a decimal comma would make
            // two numbers.
            var words = content.Split("//")[0].Split([' ', ',', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            var line = new Line($"{file}:{index + 1}", words);
            // An indented line with no block above it in its own file becomes a head.
            if (content[0] == ' ' && blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                blocks.Add(new(line, []));
        }
        return blocks;
    }

    void Read(Block block)
    {
        foreach (var head in block.Head.Sides())
        {
            var (kind, name) = (head.Word(), head.Word());
            var isNew = kind switch
            {
                "bone" => ReadBone(name, head),
                "slot" => ReadSlot(name, head),
                "part" => _parts.TryAdd(name, block),
                "skin" => ReadSkins(name, head, block),
                "animation" => ReadAnimation(name, head, block),
                _ => throw head.Fault($"'{kind}' is not a bone, slot, part, skin or animation"),
            };
            if (!isNew)
                throw head.Fault($"there is already a {kind} '{name}'");
            head.End();
        }
    }

    bool ReadBone(string name, Line line)
    {
        // The bone is added only after its line is read, so it can refer to earlier bones but not
        // to itself; -1 means no parent.
        var bone = new BoneData(name, line.Take("on") ? Bone(line) : -1, line.Placement());
        if (line.Take("between"))
            bone = bone with { Between = (Bone(line), Bone(line)), Blend = line.Pair() };
        if (line.Take("reach"))
            bone = bone with { Reach = (Bone(line), line.Number()) };
        _data.Bones.Add(bone);
        return _data.Bones.Count(other => other.Name == name) == 1;
    }

    bool ReadSlot(string name, Line line)
    {
        var bone = line.Take("on") ? Bone(line) : throw line.Fault("a slot must be on a bone");
        // Null, written "none", starts the slot empty.
        var shown = line.Take("shows") ? line.Picture() : "default";
        var tint = line.Take("tint") ? line.Word() : name;
        _data.Slots.Add(new(name, bone, tint, shown, line.Take("shadow")));
        return _data.Slots.Count(other => other.Name == name) == 1;
    }

    bool ReadSkins(string name, Line head, Block block)
    {
        var count = head.Take("times") ? (int)head.Number() : 1;
        for (var i = 1; i <= count; i++)
        {
            var number = i.ToString(CultureInfo.InvariantCulture);
            // "hat$ times 3" makes hat1, hat2 and hat3; without the mark, the second would clash
            // with the first.
            var skin = new RigSkin(name.Replace("$", number));
            Dress(skin, [], block, number);
            if (!_data.SkinsByName.TryAdd(skin.Name, skin))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Lines apply in order and a used part applies in place, so later lines override it. The
    /// variables belong to the whole skin: attachments hold this same dictionary and read it when
    /// first shown, so a "set" also reaches pictures listed above it.
    /// </summary>
    void Dress(RigSkin skin, Dictionary<string, string> variables, Block block, string number)
    {
        foreach (var line in block.Body.SelectMany(line => line.Replace("$", number).Sides()))
        {
            if (line.Take("use"))
                while (line.HasMore)
                    Dress(skin, variables, _parts.GetValueOrDefault(line.Word()) ?? throw line.Unknown("part"), number);
            else if (line.Take("set"))
                while (line.HasMore)
                    variables[line.Word()] = line.Word();
            else if (line.Take("fit"))
                skin.Fits[Bone(line)] = line.Placement();
            else
            {
                var slot = Slot(line);
                // "as open|shut" puts one attachment under both names; without "as", it goes under
                // the name the slot shows at first.
                var names = line.Take("as") ? line.Word().Split('|') : [_data.Slots[slot].Shown ?? "default"];
                var attachment = new Attachment(line.Word(), line.Placement().Matrix, variables);
                foreach (var name in names)
                    skin.Attachments[(slot, name)] = attachment;
            }
            line.End();
        }
    }

    bool ReadAnimation(string name, Line head, Block block)
    {
        var animation = new RigAnimation(name, head.Number());
        // A looping animation of no length would keep RigTracks.Advance going round forever.
        if (animation.Duration <= 0)
            throw head.Fault("an animation must take some time");
        Animate(animation, block);
        // Event lines and parts mix their times, but RigTracks.RaiseEvents stops at the first
        // event still to come.
        animation.Events.Sort();
        return _data.AnimationsByName.TryAdd(name, animation);
    }

    void Animate(RigAnimation animation, Block block)
    {
        foreach (var line in block.Body.SelectMany(line => line.Sides()))
        {
            if (line.Take("use"))
                while (line.HasMore)
                    Animate(animation, _parts.GetValueOrDefault(line.Word()) ?? throw line.Unknown("part"));
            else if (line.Take("event"))
                animation.Events.AddRange(line.Keys(animation.Duration, line.Word));
            else if (line.Take("show"))
                animation.Slots.Add((Slot(line), line.Keys(animation.Duration, line.Picture)));
            else if (Enum.TryParse<BoneChannel>(line.Word(), ignoreCase: true, out var channel))
            {
                var bone = Bone(line);
                // A turn is one number, stored in both components; other channels take a pair.
                var keys = line.Keys<Vector2>(
                    animation.Duration,
                    channel == BoneChannel.Turn ? () => new Vector2(line.Number()) : line.Pair
                );
                // One set of keys remains per bone and channel, so a line after "use" replaces the
                // part's keys instead of adding to them.
                animation.Bones.RemoveAll(earlier => earlier.Bone == bone && earlier.Channel == channel);
                animation.Bones.Add(new(bone, channel, keys));
            }
            else
                throw line.Unknown("kind of key");
        }
    }

    int Bone(Line line) => line.IndexIn(_data.Bones.Select(bone => bone.Name), "bone");

    int Slot(Line line) => line.IndexIn(_data.Slots.Select(slot => slot.Name), "slot");

    sealed record Block(Line Head, List<Line> Body);

    /// <summary>The words of a line, taken from the left.</summary>
    sealed class Line(string place, string[] words)
    {
        /// <summary>
        /// Reading moves this on for good, so a block is replayed through the fresh lines that
        /// Sides makes.
        /// </summary>
        int _next;

        public string[] Words => words;
        public bool HasMore => _next < words.Length;

        public Line Replace(string mark, string text) =>
            new(place, Array.ConvertAll(words, word => word.Replace(mark, text)));

        /// <summary>
        /// The whole line takes one side at a time: "hand* on arm*" gives "handleft on armleft",
        /// then "handright on armright".
        /// </summary>
        public Line[] Sides() =>
            words.Any(word => word.Contains('*')) ? [Replace("*", "left"), Replace("*", "right")] : [new(place, words)];

        public string Word() => HasMore ? words[_next++] : throw Fault("the line ends too soon");

        public string? Picture() => Take("none") ? null : Word();

        /// <summary>
        /// Moves on only when the word matches, which lets callers probe for optional clauses.
        /// </summary>
        public bool Take(string word)
        {
            var found = HasMore && words[_next] == word;
            if (found)
                _next++;
            return found;
        }

        public float Number() => ToNumber(Word());

        public Vector2 Pair() => new(Number(), Number());

        public Placement Placement() =>
            new(Take("at") ? Pair() : Vector2.Zero, Take("turn") ? Number() : 0, Take("scale") ? Pair() : Vector2.One);

        public int IndexIn(IEnumerable<string> names, string kind) =>
            names.ToList().IndexOf(Word()) is >= 0 and var index ? index : throw Unknown(kind);

        /// <summary>Values after their times in per cent, or one value that holds throughout.</summary>
        public (float Time, T Value)[] Keys<T>(float duration, Func<T> value)
        {
            List<(float Time, T Value)> keys = [];
            do
            {
                // In an animation of 2 seconds, "50:" becomes 50 / 100 * 2 = 1 second. A value
                // without a time gets 0, so it faults after a key at 0 or later.
                var time = HasMore && words[_next].EndsWith(':') ? ToNumber(Word()[..^1]) / 100 * duration : 0;
                if (time > duration || keys.Count > 0 && time <= keys[^1].Time)
                    throw Fault("key times must rise, up to 100");
                keys.Add((time, value()));
            } while (HasMore);
            return [.. keys];
        }

        public void End()
        {
            if (HasMore)
                throw Fault($"'{Word()}' is out of place");
        }

        /// <summary>
        /// Names the word taken last, so call it straight after Word.
        /// </summary>
        public FormatException Unknown(string kind) => Fault($"there is no {kind} '{words[_next - 1]}'");

        public FormatException Fault(string problem) => new($"{place}: {problem}.");

        float ToNumber(string word) =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Fault($"'{word}' is not a number");
    }
}
