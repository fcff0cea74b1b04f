namespace Stage;

/// <summary>A stored text that is written over in place, so that one saved many times a second allocates nothing.</summary>
sealed class PreferenceText
{
    char[] _chars = [];

    public ReadOnlySpan<char> Span => _chars.AsSpan(0, Length);

    int Length { get; set; }

    public void Set(ReadOnlySpan<char> value)
    {
        if (_chars.Length < value.Length)
            _chars = new char[value.Length + value.Length / 4];
        value.CopyTo(_chars);
        Length = value.Length;
    }

    public override string ToString() => new(Span);
}
