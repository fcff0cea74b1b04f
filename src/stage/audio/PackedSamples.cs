using System.Buffers.Binary;
using System.Numerics;

namespace Stage;

/// <summary>
/// A clip's samples, held without loss in about a third of their room. They are cut into blocks, each of which starts
/// with its first sample whole. The rest of a block is what a straight line through the two samples before did not
/// foresee, of the left channel and of right minus left, in Rice codes: for sound made of tones, mostly a few bits.
/// </summary>
sealed class PackedSamples
{
    public const int BlockShift = 12;
    public const int BlockLength = 1 << BlockShift;

    // A code of more ones than this is cut short and followed by the value whole. Right minus left, foreseen from two
    // samples, never needs more than 20 bits.
    const int MostOnes = 24;
    const int WholeBits = 20;
    const int MostShift = 15;

    readonly Sample[] _firsts;
    readonly long[] _starts;
    readonly byte[] _shifts;
    readonly byte[] _bits;

    PackedSamples(int length, Sample[] firsts, long[] starts, byte[] shifts, byte[] bits) =>
        (Length, _firsts, _starts, _shifts, _bits) = (length, firsts, starts, shifts, bits);

    public int Length { get; }

    /// <summary>The values must lie between -1 and 1.</summary>
    public static PackedSamples Pack(ReadOnlySpan<Vector2> values)
    {
        var blocks = (values.Length + BlockLength - 1) >> BlockShift;
        var (firsts, starts, shifts) = (new Sample[blocks], new long[blocks], new byte[blocks]);
        var left = new uint[BlockLength];
        var side = new uint[BlockLength];
        long size = 0;
        for (var block = 0; block < blocks; block++)
        {
            var count = Foresee(values, block, left, side, out firsts[block]);
            var (leftShift, leftSize) = Shift(left.AsSpan(1, count - 1));
            var (sideShift, sideSize) = Shift(side.AsSpan(1, count - 1));
            (starts[block], shifts[block]) = (size, (byte)(leftShift | sideShift << 4));
            size += leftSize + sideSize;
        }

        // A reader takes eight bytes at a time, so eight more follow the last code.
        var bits = new byte[(size + 7) / 8 + sizeof(ulong)];
        for (var block = 0; block < blocks; block++)
        {
            var count = Foresee(values, block, left, side, out _);
            var position = starts[block];
            Write(bits, ref position, left.AsSpan(1, count - 1), shifts[block] & 0xF);
            Write(bits, ref position, side.AsSpan(1, count - 1), shifts[block] >> 4);
        }
        return new(values.Length, firsts, starts, shifts, bits);
    }

    /// <summary>The first sample of a block, which needs no decoding.</summary>
    public Sample First(int block) => _firsts[block];

    /// <summary>Decodes a block into the start of <paramref name="samples"/>.</summary>
    public void Unpack(int block, Span<Sample> samples)
    {
        var count = Math.Min(BlockLength, Length - (block << BlockShift));
        var first = _firsts[block];
        var codes = new Codes(_bits, _starts[block], first.Left, _shifts[block] & 0xF);
        Span<short> left = stackalloc short[count];
        left[0] = first.Left;
        for (var i = 1; i < count; i++)
            left[i] = (short)codes.Next();
        codes = new(_bits, codes.Position, first.Right - first.Left, _shifts[block] >> 4);
        samples[0] = first;
        for (var i = 1; i < count; i++)
            samples[i] = new(left[i], (short)(left[i] + codes.Next()));
    }

    public Sample[] Unpack()
    {
        var samples = new Sample[Length];
        for (var block = 0; block << BlockShift < Length; block++)
            Unpack(block, samples.AsSpan(block << BlockShift));
        return samples;
    }

    // What the line foresaw wrong, folded to have no sign: 0, -1, 1, -2… become 0, 1, 2, 3….
    static int Foresee(ReadOnlySpan<Vector2> values, int block, Span<uint> left, Span<uint> side, out Sample first)
    {
        var start = block << BlockShift;
        var count = Math.Min(BlockLength, values.Length - start);
        first = new(values[start]);
        var (lastLeft, lastSide) = ((int)first.Left, first.Right - first.Left);
        var (beforeLeft, beforeSide) = (lastLeft, lastSide);
        for (var i = 1; i < count; i++)
        {
            var sample = new Sample(values[start + i]);
            var (nowLeft, nowSide) = ((int)sample.Left, sample.Right - sample.Left);
            left[i] = Fold(nowLeft - (2 * lastLeft - beforeLeft));
            side[i] = Fold(nowSide - (2 * lastSide - beforeSide));
            (beforeLeft, lastLeft, beforeSide, lastSide) = (lastLeft, nowLeft, lastSide, nowSide);
        }
        return count;
    }

    static uint Fold(int error) => (uint)((error << 1) ^ (error >> 31));

    static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    static long SizeOf(uint folded, int shift) =>
        (folded >> shift) is var ones && ones < MostOnes ? ones + 1 + shift : MostOnes + WholeBits;

    // The best shift is near the logarithm of the mean.
    static (int Shift, long Size) Shift(ReadOnlySpan<uint> folded)
    {
        long sum = 0;
        foreach (var value in folded)
            sum += value;
        var guess = folded.IsEmpty ? 0 : Math.Min(MostShift, BitOperations.Log2((ulong)(sum / folded.Length) + 1));
        (int Shift, long Size) best = (0, long.MaxValue);
        for (var shift = Math.Max(0, guess - 1); shift <= Math.Min(MostShift, guess + 1); shift++)
        {
            long size = 0;
            foreach (var value in folded)
                size += SizeOf(value, shift);
            if (size < best.Size)
                best = (shift, size);
        }
        return best;
    }

    static void Write(byte[] bits, ref long position, ReadOnlySpan<uint> folded, int shift)
    {
        foreach (var value in folded)
        {
            var ones = (int)(value >> shift);
            // The ones, a zero and the low bits; or, for a value far from foreseen, the most ones and the value whole.
            var (code, size) =
                ones < MostOnes
                    ? ((1ul << ones) - 1 | (ulong)(value & ((1u << shift) - 1)) << (ones + 1), ones + 1 + shift)
                    : ((1ul << MostOnes) - 1 | (ulong)value << MostOnes, MostOnes + WholeBits);
            var at = bits.AsSpan((int)(position >> 3));
            BinaryPrimitives.WriteUInt64LittleEndian(
                at,
                BinaryPrimitives.ReadUInt64LittleEndian(at) | code << (int)(position & 7)
            );
            position += size;
        }
    }

    /// <summary>Reads one channel of a block, value by value.</summary>
    ref struct Codes(byte[] bits, long position, int first, int shift)
    {
        int _last = first;
        int _before = first;

        public long Position { get; private set; } = position;

        public int Next()
        {
            var word =
                BinaryPrimitives.ReadUInt64LittleEndian(bits.AsSpan((int)(Position >> 3))) >> (int)(Position & 7);
            var ones = Math.Min(BitOperations.TrailingZeroCount(~word), MostOnes);
            uint folded;
            if (ones < MostOnes)
            {
                folded = (uint)ones << shift | (uint)(word >> (ones + 1)) & ((1u << shift) - 1);
                Position += ones + 1 + shift;
            }
            else
            {
                folded = (uint)(word >> MostOnes) & ((1u << WholeBits) - 1);
                Position += MostOnes + WholeBits;
            }
            var now = 2 * _last - _before + Unfold(folded);
            (_before, _last) = (_last, now);
            return now;
        }
    }
}
