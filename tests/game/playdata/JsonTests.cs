/*
 * Pins down the text VyxJSON writes and what it accepts when reading. ExactForms drives the round
 * trip in both directions, while the other tests cover what is lossy, forgiven or refused. The
 * small classes below exist to give the serializer particular shapes of type.
 */
using System.Text;

namespace Vellmor.Tests;

// The serializer's caches belong to one thread, so every test of it outside a machine is in this one class.
public class JsonTests
{
    /// <summary>
    /// The initial values matter to the reading test: a key missing from the text leaves its field
    /// at them.
    /// </summary>
    public class Row
    {
        public int Count = 7;
        public T_Currency Currency = T_Currency.Gold;
        public string? Name = "new";
    }

    public class DailyRow : Row
    {
        public bool Ended;
        public int Streak;
    }

    /// <summary>
    /// Kept is the one member that gets written. Fields typed as an interface or a list of one,
    /// marked fields and properties are left out without an error.
    /// </summary>
    public class Unwritable
    {
        public IComparable? Interface = 1;
        public List<IComparable> Interfaces = [];

        [NonSerialized]
        public int Marked = 1;
        public int Kept = 2;
        public int Property { get; set; }
    }

    /// <summary>
    /// Nothing registers these two static methods, so the serializer has to find them on the type
    /// itself. With them the value is written as a bare 5 and not as an object.
    /// </summary>
    public record Hooked(int Number)
    {
        internal static void toJSON(StringBuilder text, object value) => text.Append(((Hooked)value).Number);

        internal static object FromJson(Type type, VyxJSON.JsonParser parser) => new Hooked(parser.ReadInt32());
    }

    /// <summary>
    /// A record, so that the round trip compares field values. Share is written as 0, and the zero
    /// read back still equals negative zero.
    /// </summary>
    public record Plain
    {
        public bool Flag = true;
        public int Count = -3;
        public long Big = long.MaxValue;
        public float Share = -0f;
        public double Amount = 1e20;
    }

    /// <summary>
    /// Each text must match exactly and is read back as the value's own runtime type. Color32 puts
    /// alpha first, so (255, 0, 128, 64) becomes 40 FF 00 80. In the string the slash and the
    /// characters beyond ASCII are escaped, but the control character U+0001 goes out raw. Numeric
    /// keys stand without quotes, enum keys with them, and an enum value without a name is written
    /// as its quoted number.
    /// </summary>
    static readonly (object Value, string Text)[] ExactForms =
    [
        (int.MinValue, "-2147483648"),
        (ulong.MaxValue, "18446744073709551615"),
        ('A', "65"),
        (1e20, "1E+20"),
        (1e15, "1E+15"),
        (0.00001, "1E-05"),
        (0.0001, "0.0001"),
        (double.NegativeInfinity, "-Infinity"),
        (2.50m, "2.50"),
        ("a/\"\té\u0001\\😀", "\"a\\/\\\"\\t\\u00E9\u0001\\\\\\uD83D\\uDE00\""),
        (DateTime.MinValue, "\"0001-01-01 00:00:00\""),
        (new TimeSpan(1, 2, 3, 4, 5), "\"1.02:03:04.0050000\""),
        (T_Currency.GoldBar, "\"GoldBar\""),
        ((T_Currency)9, "\"9\""),
        (new Vector3(1, -2.5f, 0), "[1,-2.5,0]"),
        (Quaternion.Identity, "[0,0,0,1]"),
        (new Rect(1, 2, 3, 4), "[1,2,3,4]"),
        (new Color(1, 0.5f, 0), "[1,0.5,0,1]"),
        (new Color32(255, 0, 128, 64), "\"#40FF0080\""),
        (new Hash128(1, 2, 0xABCDEF01, 4), "\"0000000100000002ABCDEF0100000004\""),
        (new List<string?> { "a", null }, """["a",null]"""),
        (new List<int>(), "[]"),
        (new HashSet<int> { 3, 1 }, "[3,1]"),
        (new Dictionary<int, bool> { [3] = true, [1] = false }, "{3:true,1:false}"),
        (new SortedDictionary<T_Currency, int[]> { [T_Currency.Cash] = [] }, """{"Cash":[]}"""),
        (
            new[,]
            {
                { 1, 2 },
                { 3, 4 },
            },
            "[[1,2],[3,4]]"
        ),
        (
            new[,,]
            {
                {
                    { 1, 2 },
                },
                {
                    { 3, 4 },
                },
            },
            "[[[1,2]],[[3,4]]]"
        ),
        (new Hooked(5), "5"),
        (new Plain(), """{"Flag":true,"Count":-3,"Big":9223372036854775807,"Share":0,"Amount":1E+20}"""),
    ];

    [Fact]
    public void Each_form_is_written_exactly_and_read_back() => Assert.All(ExactForms, form =>
        {
            Assert.Equal(form.Text, VyxJSON.Serialize(form.Value));
            Assert.Equal(form.Value, VyxJSON.Deserialize(form.Text, form.Value.GetType()));
        });

    [Fact]
    public void Writing_rounds_numbers_and_leaves_out_what_has_no_form()
    {
        // A double keeps 15 significant digits, so 0.30000000000000004 becomes 0.3; a float keeps
        // 7. Negative zero loses its sign.
        Assert.Equal("[0.3,0,0.333333333333333]", VyxJSON.Serialize(new[] { 0.1 + 0.2, -0.0, 1 / 3.0 }));
        Assert.Equal("0.3333333", VyxJSON.Serialize(1 / 3f));
        // The 999 milliseconds are cut off, not rounded up to the next second.
        Assert.Equal("\"2031-03-12 22:05:09\"", VyxJSON.Serialize(new DateTime(2031, 3, 12, 22, 5, 9, 999)));
        Assert.Equal("""{"Kept":2}""", VyxJSON.Serialize(new Unwritable()));
        Assert.Equal("", VyxJSON.Serialize(new List<IComparable>()));
        Assert.Equal("[[]]", VyxJSON.Serialize(new int[0, 2]));
        // A type with a built-in form cannot be given another one.
        Assert.Throws<ArgumentException>(() => VyxJSON.Register(typeof(int), (_, _) => { }, (_, _) => 0));
    }

    [Fact]
    public void A_derived_row_comes_back_as_its_own_class()
    {
        // The list is declared as Row, so the reader must find the class of each element from its
        // content. Fields of the derived class are written before the inherited ones, and the
        // plain Row must not come back as a DailyRow.
        var text = VyxJSON.Serialize(
            new List<Row>
            {
                new DailyRow
                {
                    Ended = true,
                    Streak = 2,
                    Count = 1,
                },
                new(),
            }
        );
        Assert.StartsWith("""[{"Ended":true,"Streak":2,"Count":1,""", text);
        Assert.True(
            VyxJSON.Deserialize<List<Row>>(text) is [DailyRow { Ended: true, Streak: 2, Count: 1 }, not DailyRow]
        );
    }

    [Fact]
    public void Reading_forgives_spaces_unknown_keys_and_unknown_names()
    {
        // The unknown key is skipped with its whole nested value, the comma before the closing
        // brace is allowed, and what follows that brace is ignored. "Gems" is no currency, so the
        // field becomes None and does not keep Gold.
        var row = VyxJSON.Deserialize<Row>(
            """ { "Old" : [1.5e3, {"a":tRUE,2:null}], "Count": +5, "Currency":"Gems", } rest"""
        );
        Assert.True(row is { Count: 5, Currency: T_Currency.None, Name: "new" });
        // Three entries give two: "cash" fails on its case and is dropped, where a field would
        // have become None, and the number 4 is read as Sweat.
        Assert.Equal(
            [T_Currency.Cash, T_Currency.Sweat],
            VyxJSON.Deserialize<List<T_Currency>>("""["Cash","cash",4]""")
        );
        Assert.Equal("éé\0", VyxJSON.Deserialize<string>("\"\\u00e9\\u00E9\\a\\z\\u00"));
        Assert.Null(VyxJSON.Deserialize<Row>("null"));
    }

    /// <summary>
    /// Assert.Throws wants the exact exception type, not a derived one. Some rows mark where
    /// forgiveness ends: a comma before the closing bracket fails in a list though not in an
    /// object, "True" fails for a bool though tRUE passes in a skipped value, and a skipped value
    /// must still be readable.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), "2147483648", typeof(OverflowException))]
    [InlineData(typeof(uint), "-1", typeof(FormatException))]
    [InlineData(typeof(int), "null", typeof(FormatException))]
    [InlineData(typeof(bool), "True", typeof(FormatException))]
    [InlineData(typeof(double), "\"1\"", typeof(FormatException))]
    [InlineData(typeof(List<int>), "[012]", typeof(FormatException))]
    [InlineData(typeof(List<int>), "[1,2,]", typeof(FormatException))]
    [InlineData(typeof(Dictionary<int, int>), "{1:1,1:2}", typeof(ArgumentException))]
    [InlineData(typeof(DateTime), "\"2031-03-12T10:00:00\"", typeof(FormatException))]
    [InlineData(typeof(Vector2), "[1,2,3]", typeof(FormatException))]
    [InlineData(typeof(Row), """{"Old":oops}""", typeof(FormatException))]
    [InlineData(typeof(Row), """{"Name":"cut""", typeof(IndexOutOfRangeException))]
    public void A_faulty_text_throws(Type type, string text, Type error) =>
        Assert.Throws(error, () => VyxJSON.Deserialize(text, type));

    /// <summary>
    /// The brackets sit under an unknown key, so the nesting is met while skipping. A real stack
    /// overflow could not be caught and would end the whole test run; this exception can be.
    /// </summary>
    [Fact]
    public void Endless_nesting_is_an_error_and_not_a_crash() =>
        Assert.Throws<InsufficientExecutionStackException>(() =>
            VyxJSON.Deserialize<Row>("""{"Old":""" + new string('[', 5_000_000))
        );
}
