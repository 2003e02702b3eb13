/*
 * Pins the binary form in which records derived from AbstractStorage are stored, and checks that
 * what is written can be read again. Single values go through GetBytesForDataType, whole records
 * through ConvertDataStorageObjectToBytes and Load, and property bags through BinaryDictionary.
 * Expected bytes are spelled out where the layout itself matters, while the round trip of whole
 * records uses generated values. The small record classes at the end stand for two versions of one
 * record and for a record whose field has no stored form.
 */
using CsCheck;
using static RavenmoorSilverlight.AbstractStorage;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

public sealed class RecordFormatTests : CoreFixture
{
    /// <summary>
    /// Twenty characters of at most three UTF-8 bytes each make 60 bytes, so the length prefix of a
    /// text stays a single byte here. The range ends well below the surrogates.
    /// </summary>
    private static readonly Gen<string> Texts = Gen.String[Gen.Char['\0', '\u0fff'], 0, 20];

    /// <summary>
    /// Numbers are little-endian: 258 ticks are 0x0102 and so begin with 02 01. A text has its byte
    /// count in front, an enum is stored as an Int32, and a list has its count and then a byte
    /// length before each element. A null text in an array is stored like an empty one, as the
    /// single byte 00.
    /// </summary>
    public static TheoryData<object, string> Values => new()
    {
        { true, "01" },
        { 1f, "0000803F" },
        { "abc", "01616263" },
        { "", "00" },
        { GameTutorialId.Combat, "02000000" },
        { new DateTime(258), "0201000000000000" },
        { new string?[2], "02000000" + "0100000000" + "0100000000" },
        { new List<int> { 5, -1 }, "02000000" + "0400000005000000" + "04000000FFFFFFFF" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Values_have_their_stored_form(object value, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(GetBytesForDataType(GetTypeForType(value.GetType()), value)!));

    [Fact]
    public void A_record_is_a_counted_list_of_named_values()
    {
        // Only QuestId is set, so the 1 expected for TimesCompleted is the default of a fresh
        // record.
        var mission = new CompletedMissionData { QuestId = VO2MissionQuestId.Introduction };
        // The entry count comes first. Each entry is then the length of its name, the name, the
        // length of its value and the value. The order of the entries is part of the comparison.
        byte[] expected =
        [
            4, 0, 0, 0,
            7, 0, 0, 0, .. "QuestId"u8, 4, 0, 0, 0, 1, 0, 0, 0,
            10, 0, 0, 0, .. "GoldEarned"u8, 4, 0, 0, 0, 0, 0, 0, 0,
            14, 0, 0, 0, .. "MagicPotsFound"u8, 4, 0, 0, 0, 0, 0, 0, 0,
            14, 0, 0, 0, .. "TimesCompleted"u8, 4, 0, 0, 0, 1, 0, 0, 0,
        ];

        Assert.Equal(expected, ConvertDataStorageObjectToBytes(mission));
    }

    // A record without an id writes no entry for it, so the 11 bytes of an empty one are missing; the entry of an empty
    // id, as files written earlier have it, still reads back empty.
    [Theory]
    [InlineData(nameof(ItemDropData), 37)]
    [InlineData(nameof(CheckpointItemData), 81)]
    [InlineData(nameof(CheckpointHeroData), 279)]
    public void A_fresh_record_stores_no_id_and_reads_back_none_where_there_is_none(string kind, int length)
    {
        var none = ConvertDataStorageObjectToBytes(Fresh(kind));
        var empty = ConvertDataStorageObjectToBytes(WithEmptyId(kind));

        // The 11 bytes are 4 for the name's length, 2 for "Id", 4 for the value's length and 1 for
        // the zero length of the text.
        Assert.Equal((length, length + 11), (none.Length, empty.Length));
        Assert.Null(IdOf(Read(kind, none)));
        Assert.Equal("", IdOf(Read(kind, empty)));
    }

    [Fact]
    public void Any_values_come_back_equal() =>
        Gen.Select(Gen.Int, Texts, Gen.ULong.List[0, 5], Gen.Double, Gen.DateTime).Sample(
            (gold, name, ids, weight, time) =>
            {
                var written = new NewerRecord
                {
                    Gold = gold,
                    Name = name,
                    Ids = ids,
                    Weight = weight,
                    Time = time,
                    Children = [new() { Gold = gold }, new() { Name = name }],
                };
                // The target starts with its defaults, so a Weight that was not read back would
                // show up as 2.5.
                var read = new NewerRecord();
                read.Load(ConvertDataStorageObjectToBytes(written));

                Assert.Equivalent(written, read, strict: true);
            });

    [Fact]
    public void Fields_added_or_dropped_between_versions_do_no_harm()
    {
        var read = new NewerRecord();
        // Entries are matched by field name, not by position, as the two classes declare Name and
        // Gold in a different order.
        read.Load(ConvertDataStorageObjectToBytes(new OlderRecord { Gold = 12, Name = "Brand", Retired = true }));

        Assert.Equal((12, "Brand", 2.5), (read.Gold, read.Name, read.Weight));
        // Only the stored entry without a matching field is reported. Fields that the data lacks,
        // such as Weight, keep their defaults without a log line.
        Assert.Equal(["WARNING: Failed to find field name = Retired"], Logged);
    }

    [Fact]
    public void A_record_file_holds_its_length_and_then_the_record()
    {
        // The data folder has to exist before Save, but loading from a missing file is no error
        // and gives null.
        var path = Path.Combine(Directory.CreateDirectory(Host.DataFolder).FullName, "record");
        Assert.Null(Load<OlderRecord>(path));

        var written = new OlderRecord { Name = "Brand", Gold = 3 };
        written.Save(path);
        var bytes = ConvertDataStorageObjectToBytes(written);
        Assert.Equal([.. BitConverter.GetBytes(bytes.Length), .. bytes], File.ReadAllBytes(path));
        Assert.Equivalent(written, Load<OlderRecord>(path), strict: true);

        // With the last byte gone, the length at the start promises more than the file holds. The
        // load must throw before it changes the record, so Gold is still 9.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]);
        var kept = new OlderRecord { Gold = 9 };
        Assert.Throws<InvalidDataException>(() => kept.Load(path));
        Assert.Equal(9, kept.Gold);
    }

    [Fact]
    public void A_field_that_cannot_be_stored_is_reported_and_left_out()
    {
        // Neither field leaves an entry, so only the count of 0 remains. The decimal is reported,
        // whereas the null text is dropped without a line.
        Assert.Equal([0, 0, 0, 0], ConvertDataStorageObjectToBytes(new PricedRecord()));
        Assert.Equal(["Price: valueBytes is null, some data doesn't exist!"], Logged);
    }

    /// <summary>
    /// A kind that is not named here falls through to CheckpointHeroData, so a new test row needs
    /// its own arm here, in WithEmptyId and in IdOf.
    /// </summary>
    private static AbstractStorage Fresh(string kind) => kind switch
    {
        nameof(ItemDropData) => new ItemDropData(),
        nameof(CheckpointItemData) => new CheckpointItemData(),
        _ => new CheckpointHeroData(),
    };

    private static AbstractStorage WithEmptyId(string kind) => kind switch
    {
        nameof(ItemDropData) => new ItemDropData { Id = "" },
        nameof(CheckpointItemData) => new CheckpointItemData { Id = "" },
        _ => new CheckpointHeroData { Id = "" },
    };

    private static AbstractStorage Read(string kind, byte[] bytes)
    {
        var record = Fresh(kind);
        record.Load(bytes);
        return record;
    }

    private static string? IdOf(AbstractStorage record) => record switch
    {
        ItemDropData entry => entry.Id,
        CheckpointItemData item => item.Id,
        CheckpointHeroData hero => hero.Id,
        _ => throw new ArgumentException("A record without an id", nameof(record)),
    };

    [Fact]
    public void A_property_bag_comes_back_with_its_values_in_order()
    {
        var (inner, bag) = (new BinaryDictionary(), new BinaryDictionary());
        inner.Write("icon", 2);
        bag.Write("text", "hi");
        // A blank text keeps its key in the bag, while the empty list written next leaves no entry
        // at all.
        bag.Write("blank", "");
        bag.Write("none", new List<string>());
        bag.Write("list", ["a", "bc"]);
        bag.Write("inner", inner);
        using var stream = new MemoryStream();
        bag.WriteToBytes(new BinaryWriter(stream));
        // The reader shares the stream with the writer and would otherwise start at its end.
        stream.Position = 0;

        var read = BinaryDictionary.FromBinaryReader(new BinaryReader(stream));
        var (text, icon, list) = ((string?)null, ChatIconId.Unknown, new List<string> { "kept" });
        Assert.Equal(["text", "blank", "list", "inner"], read.Data.Keys);
        Assert.Equal([1, 2, 0, 0, 0, .. "hi"u8], read.Data["text"]);
        // Reading "blank" gives false and must leave the "hi" read just before it in place.
        // Reading a list appends to the one passed in, which is why "kept" stays in front.
        Assert.True(read.Read("text", ref text) && !read.Read("blank", ref text) && read.Read("list", list));
        // The icon was written as the plain number 2 and is read back as the enum value with that
        // number.
        Assert.True(read.Read("inner", out BinaryDictionary? nested) && nested!.Read("icon", ref icon));
        Assert.Equal(("hi", ChatIconId.Wizard, "kept a bc"), (text, icon, string.Join(' ', list)));
    }

    public sealed class OlderRecord : AbstractStorage
    {
        public string Name = "";
        public bool Retired;
        public int Gold;
    }

    /// <summary>
    /// Shares Gold and Name with OlderRecord, lacks Retired and adds the rest. Its Children also
    /// cover records nested in a list.
    /// </summary>
    public sealed class NewerRecord : AbstractStorage
    {
        public int Gold;
        public string Name = "";
        public List<ulong> Ids = [];
        public double Weight = 2.5;
        public DateTime Time;
        public List<OlderRecord> Children = [];
    }

    public sealed class PricedRecord : AbstractStorage
    {
        /// <summary>
        /// A decimal has no stored form, which makes this the field that gets reported.
        /// </summary>
        public decimal Price = 3;
        public string? Unset;
    }
}
