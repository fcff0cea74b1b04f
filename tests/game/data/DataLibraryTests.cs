/*
 * Tests the libraries that load typed rows from a table and find them by key: DataLibrary gives
 * one row for a key, DataListLibrary a list. Quests builds the small table in memory, and
 * Initialize has to run before Get can find anything.
 */
namespace Vellmor.Tests;

public class DataLibraryTests : ContentTest
{
    /// <summary>
    /// The header is fixed, so each row needs six cells in this order, empty ones included.
    /// </summary>
    static TableHandle<E_Quest> Quests(params string[] rows) =>
        new(
            () =>
                Table.Parse(
                    "q.csv",
                    string.Join('\n', ["Target,QuestName,NeedCountForm,ValueFormat,Reward_Type,Reward_Value", .. rows])
                ),
            row => new(row)
        );

    [Fact]
    public void A_repeated_key_keeps_its_first_row_or_joins_its_list()
    {
        var table = Quests("21,first,ADD,,Gold,1", "11,other,ADD,,Gold,1", "21,second,ADD,,Gold,1");
        var keyed = new DataLibrary<E_Quest, QuestData, string>(table);
        var lists = new DataListLibrary<E_Quest, QuestData, string>(table);

        keyed.Initialize();
        // Loading twice must not add the rows again; the check on DB below would then see more
        // than three.
        keyed.Initialize();
        lists.Initialize();

        Assert.Equal("first", keyed.Get("21").QuestName);
        // DB keeps the repeated row in table order. Only the lookup by key settles on the first.
        Assert.Equal(
            [T_QuestType.Loop, T_QuestType.Daily, T_QuestType.Loop],
            keyed.DB.Select(quest => quest.QuestType)
        );
        Assert.Equal(["first", "second"], lists.Get("21").Select(quest => quest.QuestName));
    }

    [Fact]
    public void Early_reads_and_missing_keys_log_and_give_null()
    {
        var library = new DataLibrary<E_Quest, QuestData, string>(Quests("11,,ADD,,Gold,1"));

        var errors = ErrorsOf(() =>
        {
            Assert.Null(library.Get("11"));
            library.Initialize();
            Assert.Null(library.Get("12"));
        });

        Assert.Equal(
            ["[DataParent] DB is not initialized.", "[DataClasses] QuestData bound with key '12' does not exists."],
            errors
        );
    }

    /// <summary>
    /// The last case holds a line break inside quotes and is still reported as row 2.
    /// </summary>
    [Theory]
    [InlineData("11,,ADD,,Silver,1", "Reward_Type")]
    [InlineData("x1,,ADD,,Gold,1", "Target")]
    [InlineData("11,,add,,Gold,1", "NeedCountForm")]
    [InlineData("11,,\"ADD\nStartValue:many\",,Gold,1", "NeedCountForm")]
    public void A_bad_cell_stops_the_load_and_is_named(string row, string column)
    {
        var library = new DataLibrary<E_Quest, QuestData, string>(Quests(row));

        Assert.StartsWith(
            $"q.csv, row 2, column {column}: ",
            Assert.Throws<TableException>(library.Initialize).Message
        );
        Assert.False(library.IsInitialized);
    }
}
