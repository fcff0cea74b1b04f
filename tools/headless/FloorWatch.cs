namespace Vellmor.Headless;

/// <summary>
/// Surveys the floors every few frames while the gym is in view, and keeps what a player would have stumbled on: members
/// hidden for long, faces hidden for long where the floor had room, labels over one another, across a slab or over what the
/// player looks at, numbers too small to read.
/// </summary>
public sealed class FloorWatch : IDisposable
{
    /// <summary>The share of a figure that must show, and in how many of the frames, for a member to count as seen.</summary>
    public const float Showing = 0.25f;

    public const float SeenShare = 0.9f;

    /// <summary>Passing behind someone takes a moment; a member hidden for longer than this, in seconds, at a stretch stands behind them.</summary>
    public const float LongestHidden = 1;

    readonly Player _player;
    readonly int _every;
    readonly Dictionary<MemberEntity, (int Frames, int Seen)> _figures = [];
    readonly Dictionary<MemberEntity, double> _hiddenSince = [];
    readonly Dictionary<MemberEntity, (double Seconds, double Until)> _longestHidden = [];
    readonly List<string> _clashes = [];
    readonly List<string> _covers = [];
    readonly List<string> _illegible = [];
    readonly List<string> _framing = [];
    readonly List<string> _astray = [];
    readonly Dictionary<MemberEntity, double> _faceHiddenSince = [];
    readonly Dictionary<MemberEntity, (double Seconds, string Fault)> _longestFaceHidden = [];
    int _frame;
    (Vector2 At, float Size, double Since) _camera;

    public FloorWatch(Player player, int every = 3)
    {
        (_player, _every) = (player, every);
        player.Stepped += Look;
    }

    public int Frames { get; private set; }

    /// <summary>
    /// How many times each kind of label, and of what they keep off, was seen, to tell a quiet floor from a tidy one.
    /// </summary>
    public Dictionary<string, int> Seen { get; } = [];

    /// <summary>The smallest share of the frames in which any member showed enough of itself.</summary>
    public float WorstSeen =>
        _figures.Values.Select(counts => counts.Seen / (float)counts.Frames).DefaultIfEmpty(1).Min();

    /// <summary>Everything that went wrong, with at most a few examples of each kind.</summary>
    public IEnumerable<string> Faults() => FigureFaults().Concat(LabelFaults());

    /// <summary>Members hidden too often or for too long.</summary>
    IEnumerable<string> FigureFaults()
    {
        foreach (var (member, (frames, seen)) in _figures)
            if (seen < SeenShare * frames)
                yield return $"{member.Target} showed a quarter of itself in only {seen} of {frames} frames";
        foreach (var (member, (seconds, until)) in _longestHidden)
            if (seconds > LongestHidden)
                yield return $"{member.Target} was hidden for {seconds:0.00}s until {until:0.0}s";
        foreach (var (_, (seconds, fault)) in _longestFaceHidden)
            if (seconds > LongestHidden)
                yield return $"For {seconds:0.00}s: {fault}";
    }

    /// <summary>Labels over one another or over what the player looks at, and numbers too small to read.</summary>
    public IEnumerable<string> LabelFaults()
    {
        foreach (var clash in _clashes.Distinct().Take(8))
            yield return clash;
        foreach (var cover in _covers.Distinct().Take(8))
            yield return cover;
        foreach (var text in _illegible.Distinct().Take(8))
            yield return text;
        foreach (var label in _astray.Distinct().Take(8))
            yield return label;
    }

    /// <summary>Members under the HUD, and what a scene is about cut by the screen's edge, while the camera stood still.</summary>
    public IEnumerable<string> FrameFaults() => _framing.Distinct().Take(8);

    public void Dispose() => _player.Stepped -= Look;

    void Look()
    {
        if (_frame++ % _every != 0)
            return;
        if (!InView)
        {
            _hiddenSince.Clear();
            _faceHiddenSince.Clear();
            return;
        }
        Frames++;
        foreach (var (member, visible) in FloorSurvey.Figures())
        {
            var (frames, seen) = _figures.GetValueOrDefault(member);
            _figures[member] = (frames + 1, seen + (visible >= Showing ? 1 : 0));
            if (visible >= Showing)
                _hiddenSince.Remove(member);
            else if (!_hiddenSince.TryAdd(member, Frame.Time))
            {
                var hidden = Frame.Time - _hiddenSince[member];
                if (hidden > _longestHidden.GetValueOrDefault(member).Seconds)
                    _longestHidden[member] = (hidden, Frame.Time);
            }
        }
        var marks = FloorSurvey.Marks();
        foreach (var mark in marks)
            Seen[mark.Kind] = Seen.GetValueOrDefault(mark.Kind) + 1;
        _clashes.AddRange(FloorSurvey.Clashes(marks).Select(clash => $"{Frame.RealTime:0.0}s: {clash}"));
        var areas = FloorSurvey.KeepOffs();
        foreach (var area in areas)
            Seen[area.Kind.Split(' ')[0]] = Seen.GetValueOrDefault(area.Kind.Split(' ')[0]) + 1;
        _covers.AddRange(FloorSurvey.Covers(marks, areas).Select(cover => $"{Frame.RealTime:0.0}s: {cover}"));
        _covers.AddRange(FloorSurvey.Astray().Select(tail => $"{Frame.RealTime:0.0}s: {tail}"));
        _illegible.AddRange(FloorSurvey.Illegible(marks));
        if (CameraRests)
            _framing.AddRange(FloorSurvey.Framing().Select(cut => $"{Frame.RealTime:0.0}s: {cut}"));
        _astray.AddRange(
            FloorSurvey
                .AcrossSlabs(marks)
                .Concat(FloorSurvey.OverBodies(marks))
                .Select(label => $"{Frame.RealTime:0.0}s: {label}")
        );
        LookAtFaces();
    }

    /// <summary>How long the camera must stay put before the framing counts: on its way it cuts whatever it passes.</summary>
    public const float Settled = 0.3f;

    bool CameraRests
    {
        get
        {
            var world = TorvakCamera.GetCamera("WORLD");
            var (at, size) = (world.Object.Position, world.Size);
            if (Vector2.Distance(at, _camera.At) > 0.01f || Math.Abs(size - _camera.Size) > 0.01f)
                _camera = (at, size, Frame.RealTime);
            return Frame.RealTime - _camera.Since >= Settled;
        }
    }

    // Passing behind someone hides a face for a moment, as it hides the whole member.
    void LookAtFaces()
    {
        var hidden = FloorSurvey.Faces().ToList();
        foreach (var member in _faceHiddenSince.Keys.ToList())
            if (!hidden.Exists(face => face.Member == member))
                _faceHiddenSince.Remove(member);
        foreach (var (member, fault) in hidden)
            if (!_faceHiddenSince.TryAdd(member, Frame.Time))
            {
                var seconds = Frame.Time - _faceHiddenSince[member];
                if (seconds > _longestFaceHidden.GetValueOrDefault(member).Seconds)
                    _longestFaceHidden[member] = (seconds, $"{fault}, until {Frame.RealTime:0.0}s");
            }
    }

    // Whenever the gym is shown with no popup over it: the tutorial's scenes and the shows, which hide the labels, included.
    static bool InView => TorvakPopup.CurrentPopup == null;
}
