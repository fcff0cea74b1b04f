using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// A clip's samples, held without loss in about a quarter of their room. They are cut into blocks, each of which starts
/// with its first sample whole. The rest of a block is what a curve through the samples before did not foresee, of the
/// left channel and of right minus left, in Rice codes: for sound made of tones, mostly a few bits.
/// </summary>
sealed class PackedSamples
{
    public const int BlockShift = 10;
    public const int BlockLength = 1 << BlockShift;

    // A code of more ones than this is cut short and followed by the value whole. Right minus left, foreseen from three
    // samples, never needs more than 20 bits.
    const int MostOnes = 24;
    const int WholeBits = 20;
    const int MostShift = 15;
    const int HighestOrder = 3;

    readonly Sample[] _firsts;
    readonly long[] _starts;
    readonly ushort[] _codings;
    readonly byte[] _bits;

    PackedSamples(int length, Sample[] firsts, long[] starts, ushort[] codings, byte[] bits) =>
        (Length, _firsts, _starts, _codings, _bits) = (length, firsts, starts, codings, bits);

    public int Length { get; }

    /// <summary>The values must lie between -1 and 1.</summary>
    public static unsafe PackedSamples Pack(ReadOnlySpan<Vector2> values)
    {
        var blocks = (values.Length + BlockLength - 1) >> BlockShift;
        var (firsts, starts, codings) = (new Sample[blocks], new long[blocks], new ushort[blocks]);
        var (left, side, folded) = (new int[BlockLength], new int[BlockLength], new uint[BlockLength]);
        // The codes are written into room for the longest of them, in the system's memory, which gives pages of zeros
        // only as they are first touched. A reader takes eight bytes at a time, so eight more follow the last code.
        var room = checked(
            (int)((long)values.Length * AudioMixer.Channels * (MostOnes + WholeBits) / 8 + 2 * sizeof(ulong))
        );
        var scratch = NativeMemory.AllocZeroed((nuint)room);
        try
        {
            var bits = new Span<byte>(scratch, room);
            long position = 0;
            for (var block = 0; block < blocks; block++)
            {
                var count = Split(values, block, left, side);
                (firsts[block], starts[block]) = (new((short)left[0], (short)(left[0] + side[0])), position);
                var leftCoding = Write(bits, ref position, left.AsSpan(0, count), folded);
                codings[block] = (ushort)(leftCoding | Write(bits, ref position, side.AsSpan(0, count), folded) << 8);
            }
            return new(
                values.Length,
                firsts,
                starts,
                codings,
                bits[..(int)((position + 7) / 8 + sizeof(ulong))].ToArray()
            );
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }

    /// <summary>The first sample of a block, which needs no decoding.</summary>
    public Sample First(int block) => _firsts[block];

    /// <summary>Decodes a block into the start of <paramref name="samples"/>.</summary>
    public void Unpack(int block, Span<Sample> samples)
    {
        var count = Math.Min(BlockLength, Length - (block << BlockShift));
        var first = _firsts[block];
        var codes = new Codes(_bits, _starts[block], first.Left, _codings[block] & 0xFF);
        Span<short> left = stackalloc short[count];
        left[0] = first.Left;
        for (var i = 1; i < count; i++)
            left[i] = (short)codes.Next();
        codes = new(_bits, codes.Position, first.Right - first.Left, _codings[block] >> 8);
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

    /// <summary>The block's samples as they will be heard: the left channel, and right minus left.</summary>
    static int Split(ReadOnlySpan<Vector2> values, int block, Span<int> left, Span<int> side)
    {
        var start = block << BlockShift;
        var count = Math.Min(BlockLength, values.Length - start);
        for (var i = 0; i < count; i++)
        {
            var sample = new Sample(values[start + i]);
            (left[i], side[i]) = (sample.Left, sample.Right - sample.Left);
        }
        return count;
    }

    /// <summary>
    /// The order whose misses add up least, and the shift that codes them shortest, in the low four bits; the misses
    /// are left in <paramref name="folded"/>.
    /// </summary>
    static int Choose(ReadOnlySpan<int> channel, Span<uint> folded)
    {
        long first = 0,
            second = 0,
            third = 0;
        for (var i = 1; i < channel.Length; i++)
        {
            var (last, before, earlier) = (channel[i - 1], channel[Math.Max(i - 2, 0)], channel[Math.Max(i - 3, 0)]);
            // Each order's miss is the one below's less what that order adds to the foresight.
            var missed = channel[i] - last;
            first += Fold(missed);
            missed -= last - before;
            second += Fold(missed);
            missed -= last - 2 * before + earlier;
            third += Fold(missed);
        }
        var order =
            first <= second && first <= third ? 1
            : second <= third ? 2
            : 3;
        Foresee(channel, order, folded);
        return Shift(folded[..(channel.Length - 1)]) | order << 4;
    }

    // What the foresight missed, folded to have no sign: 0, -1, 1, -2… become 0, 1, 2, 3….
    static void Foresee(ReadOnlySpan<int> channel, int order, Span<uint> folded)
    {
        for (var i = 1; i < channel.Length; i++)
            folded[i - 1] = Fold(
                channel[i] - Foresight(order, channel[i - 1], channel[Math.Max(i - 2, 0)], channel[Math.Max(i - 3, 0)])
            );
    }

    /// <summary>
    /// The last value again, a straight line through the last two, or a parabola through the last three. Before a
    /// block's start, its first value stands in.
    /// </summary>
    static int Foresight(int order, int last, int before, int earlier) =>
        order switch
        {
            1 => last,
            2 => 2 * last - before,
            _ => 3 * (last - before) + earlier,
        };

    static uint Fold(int error) => (uint)((error << 1) ^ (error >> 31));

    static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    static long SizeOf(uint folded, int shift) =>
        (folded >> shift) is var ones && ones < MostOnes ? ones + 1 + shift : MostOnes + WholeBits;

    // The best shift is near the logarithm of the mean; the three around it are measured together.
    static int Shift(ReadOnlySpan<uint> folded)
    {
        if (folded.IsEmpty)
            return 0;
        long sum = 0;
        foreach (var value in folded)
            sum += value;
        var lowest = Math.Clamp(BitOperations.Log2((ulong)(sum / folded.Length) + 1) - 1, 0, MostShift - 2);
        long low = 0,
            middle = 0,
            high = 0;
        foreach (var value in folded)
        {
            low += SizeOf(value, lowest);
            middle += SizeOf(value, lowest + 1);
            high += SizeOf(value, lowest + 2);
        }
        return low <= middle && low <= high ? lowest
            : middle <= high ? lowest + 1
            : lowest + 2;
    }

    /// <summary>Codes a channel of a block, and returns how.</summary>
    static int Write(Span<byte> bits, ref long position, ReadOnlySpan<int> channel, Span<uint> folded)
    {
        var coding = Choose(channel, folded);
        var shift = coding & 0xF;
        foreach (var value in folded[..(channel.Length - 1)])
        {
            var ones = (int)(value >> shift);
            // The ones, a zero and the low bits; or, for a value far from foreseen, the most ones and the value whole.
            var (code, size) =
                ones < MostOnes
                    ? ((1ul << ones) - 1 | (ulong)(value & ((1u << shift) - 1)) << (ones + 1), ones + 1 + shift)
                    : ((1ul << MostOnes) - 1 | (ulong)value << MostOnes, MostOnes + WholeBits);
            var at = bits[(int)(position >> 3)..];
            BinaryPrimitives.WriteUInt64LittleEndian(
                at,
                BinaryPrimitives.ReadUInt64LittleEndian(at) | code << (int)(position & 7)
            );
            position += size;
        }
        return coding;
    }

    /// <summary>Reads one channel of a block, value by value.</summary>
    ref struct Codes(byte[] bits, long position, int first, int coding)
    {
        readonly int _shift = coding & 0xF;
        readonly int _order = coding >> 4;
        int _last = first;
        int _before = first;
        int _earlier = first;

        public long Position { get; private set; } = position;

        public int Next()
        {
            var word =
                BinaryPrimitives.ReadUInt64LittleEndian(bits.AsSpan((int)(Position >> 3))) >> (int)(Position & 7);
            var ones = Math.Min(BitOperations.TrailingZeroCount(~word), MostOnes);
            uint folded;
            if (ones < MostOnes)
            {
                folded = (uint)ones << _shift | (uint)(word >> (ones + 1)) & ((1u << _shift) - 1);
                Position += ones + 1 + _shift;
            }
            else
            {
                folded = (uint)(word >> MostOnes) & ((1u << WholeBits) - 1);
                Position += MostOnes + WholeBits;
            }
            var now = Foresight(_order, _last, _before, _earlier) + Unfold(folded);
            (_earlier, _before, _last) = (_before, _last, now);
            return now;
        }
    }
}
