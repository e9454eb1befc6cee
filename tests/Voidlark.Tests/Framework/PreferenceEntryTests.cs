/*
 * Checks how preferences are written and read back, encrypted through one class and as plain JSON
 * through another. The tests write through the typed methods and look at the raw text in the
 * store, or put raw text in the store and read it through the typed methods. Stored keys and
 * values depend on the cipher key, which is built from the game settings, so the host is given
 * fixed settings before any entry is touched. Damaged or missing entries must give the default,
 * and damaged ones an error in the log.
 */
using System.Globalization;
using System.Text.Json;
using Voidlark.Data.Modes;
using Voidlark.Framework.Settings;
using Voidlark.Framework.Storage;

namespace Voidlark.Tests.Framework;

public sealed class PreferenceEntryTests
{
    [Fact]
    public void AnEncryptedEntryIsStoredExactlyInItsFormat()
    {
        using var host = Host();
        SecurePrefs.SetInt("COINS", 5);
        SecurePrefs.SetString("MUSIC", "sound on");

        // An entry's key is ENC- and the encrypted name. Its value is one digit for the type, 1
        // for an int and 2 for a string here, followed by the encrypted text. Changing either
        // breaks the reading of entries that players have stored.
        Assert.Equal(
            [("ENC-lLuF3oia9vVmWUOXkU71aQ==", "1cw0EfGcC95olDwWUqxVhSA=="),
                ("ENC-" + Encryption.EncryptString("MUSIC"), "2+mE3hcdy0afY+Ysn9+Cu/A==")],
            Preferences.Store.Entries.Select(entry => (entry.Key, entry.Value.Text)));
        Assert.Equal(5, SecurePrefs.GetInt("COINS", 7));
        Assert.Equal("sound on", SecurePrefs.GetString("MUSIC", ""));
    }

    [Fact]
    public void NumbersTakeTwentyFiveCharactersAndAMissingOrEmptyEntryReadsAsTheDefault()
    {
        using var host = Host();
        SecurePrefs.SetFloat("VOLUME", 0.2f);
        // Writing the same name again replaces the entry, so two entries are left for the checks
        // below, not three.
        SecurePrefs.SetFloat("VOLUME", 0.8f);
        SecurePrefs.SetInt("A NAME OF SIXTEEN+", int.MinValue);

        // Sixteen encrypted bytes take 24 Base64 characters, and ENC- adds 4, giving 28. The
        // longer name has 18 characters and needs 32 bytes, so 44 characters and 48 in all. A
        // number always fits 16 bytes, so its value is the type digit and 24 characters.
        Assert.Equal([28, 48], Preferences.Store.Entries.Keys.Select(key => key.Length));
        Assert.All(Preferences.Store.Entries.Values, value => Assert.Equal(25, value.Text.Length));
        Assert.Equal(0.8f, SecurePrefs.GetFloat("VOLUME", 1));
        Assert.Equal(int.MinValue, SecurePrefs.GetInt("A NAME OF SIXTEEN+", 0));

        // The raw key is built by hand because the typed setters would store an encrypted value,
        // never an empty one. The entry then exists for HasKey but still reads as the default.
        Preferences.SetString("ENC-" + Encryption.EncryptString("BLANK"), "");
        Assert.Equal(7, SecurePrefs.GetInt("BLANK", 7));
        Assert.Equal(7, SecurePrefs.GetInt("NEVER", 7));
        Assert.True(SecurePrefs.HasKey("BLANK"));
        Assert.False(SecurePrefs.HasKey("NEVER"));
    }

    [Fact]
    public void FlagsDatesSpansAndNamesComeBackAsTheyWentIn()
    {
        using var host = Host();
        SecurePrefs.SetInt("FLAG", 2);
        // A stored 2 is read as false, although the default passed is true.
        Assert.False(SecurePrefs.GetBool("FLAG", true));
        SecurePrefs.SetBool("FLAG", true);
        Assert.True(SecurePrefs.GetBool("FLAG", false));

        foreach (var kind in new[] { DateTimeKind.Utc, DateTimeKind.Local, DateTimeKind.Unspecified })
        {
            // The tick count ends in odd digits, so a format that keeps only milliseconds would
            // fail.
            var moment = new DateTime(638_700_000_123_456_789, kind);
            SecurePrefs.SetDateTime("WHEN", moment);
            var read = SecurePrefs.GetDateTime("WHEN", default);
            // Ticks and kind are compared one by one because DateTime equality ignores the kind.
            Assert.Equal((moment.Ticks, kind), (read.Ticks, read.Kind));
        }

        SecurePrefs.SetTimeSpan("SPAN", new TimeSpan(2, 3, 4, 5, 6));
        SecurePrefs.SetEnum("MODE", ModePlay.BossBattle);
        Assert.Equal("2.03:04:05.0060000", SecurePrefs.GetString("SPAN", ""));
        Assert.Equal(new TimeSpan(2, 3, 4, 5, 6), SecurePrefs.GetTimeSpan("SPAN", default));
        Assert.Equal(ModePlay.BossBattle, SecurePrefs.GetEnum("MODE", ModePlay.None));
        Assert.Equal(ModePlay.Tryout, SecurePrefs.GetEnum("UNSET", ModePlay.Tryout));
    }

    [Fact]
    public void ToolsCanDecodeRawPairsAndADamagedEntryReadsAsItsDefault()
    {
        using var host = Host();
        SecurePrefs.SetInt("COINS", 12);
        var (key, value) = Preferences.Store.Entries.Single();
        Assert.True(SecurePrefs.IsEncryptedKey(key));
        Assert.Equal("COINS", SecurePrefs.DecryptKey(key));
        Assert.Equal(12, SecurePrefs.GetValue(key, value.Text));

        const string noMatch = "Could not decrypt item, no match found in known encrypted key prefixes";
        Assert.Equal(noMatch, Assert.Throws<InvalidOperationException>(() => SecurePrefs.DecryptKey("COINS")).Message);
        // The leading 9 is not a known type digit, so the value is refused before its text
        // matters.
        Assert.Equal(noMatch, Assert.Throws<InvalidOperationException>(() => SecurePrefs.GetValue(key, "9abc")).Message);

        // A damaged value reads as the default, and is logged once for its name however often it is read.
        SecurePrefs.SetDateTime("WHEN", new DateTime(2026, 1, 2));
        Preferences.SetString(key, "1not base64!");
        Assert.Equal(7, SecurePrefs.GetInt("COINS", 7));
        // Fifteen bytes are valid Base64 but not a whole 16-byte block, so this fails in the
        // cipher and not in the decoding.
        Preferences.SetString(key, "1" + Convert.ToBase64String(new byte[15]));
        Assert.Equal(7, SecurePrefs.GetInt("COINS", 7));
        // This one deciphers well, but the text inside is Base64 for two bytes, too few for an
        // int.
        Preferences.SetString(key, "1" + Encryption.EncryptString("AAA="));
        Assert.Equal(7, SecurePrefs.GetInt("COINS", 7));
        Preferences.SetString(key, "1" + Encryption.EncryptString("not a number!"));
        Assert.Equal(7, SecurePrefs.GetInt("COINS", 7));
        // The date was stored second and overwriting the first entry keeps its place, so the last
        // key is that of WHEN.
        Preferences.SetString(Preferences.Store.Entries.Keys.Last(), "2" + Encryption.EncryptString("no date"));
        Assert.Equal(DateTime.MaxValue, SecurePrefs.GetDateTime("WHEN", DateTime.MaxValue));
        // The sixth word of the message is the entry's name. Four damaged texts were read for
        // COINS, yet it appears once.
        Assert.Equal(["COINS", "WHEN"],
            host.Messages.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message.Split(' ')[5]));
        SecurePrefs.SetInt("COINS", 13);
        Assert.Equal(13, SecurePrefs.GetInt("COINS", 7));

        // A number read often is deciphered once for each text stored, whoever wrote it.
        Preferences.SetString(key, value.Text);
        Assert.Equal(12, SecurePrefs.GetInt("COINS", 0));
        Preferences.SetString(key, SecurePrefs.ValueIntPrefix + Encryption.EncryptInt(30));
        Assert.Equal(30, SecurePrefs.GetInt("COINS", 0));
        // Int and float entries hold the same four bytes, so reading one as the other reinterprets
        // the bits and does not convert the number.
        Assert.Equal(BitConverter.Int32BitsToSingle(30), SecurePrefs.GetFloat("COINS", 0));

        // So is a date.
        SecurePrefs.SetDateTime("WHEN", new DateTime(2026, 1, 2));
        Assert.Equal(new DateTime(2026, 1, 2), SecurePrefs.GetDateTime("WHEN", default));
        var later = new DateTime(2027, 3, 4).ToString("o", CultureInfo.InvariantCulture);
        Preferences.SetString(Preferences.Store.Entries.Keys.Last(), "2" + Encryption.EncryptString(later));
        Assert.Equal(new DateTime(2027, 3, 4), SecurePrefs.GetDateTime("WHEN", default));
    }

    /// <summary>
    /// The key is always 32 characters. An identifier of 20 gives 19 characters and 13 of padding,
    /// one of a single character gives padding only, and one longer than 32 is cut to 31 characters
    /// and one of padding.
    /// </summary>
    [Theory]
    [InlineData("com.voidlark.shooter", '#', "com.voidlark.shoote#############")]
    [InlineData("a", '*', "********************************")]
    [InlineData("an.identifier.longer.than.thirty.two", '#', "an.identifier.longer.than.thirt#")]
    public void TheCipherKeyIsTheIdentifierLessItsLastCharacterPadded(string identifier, char padding, string key)
    {
        var settings = new GameSettings { PackageIdentifier = identifier, KeyPaddingCharacter = padding };
        Assert.Equal(key, System.Text.Encoding.ASCII.GetString(Encryption.BuildKey(settings)));
    }

    [Fact]
    public void PlainListsAndRecordsAreCompactJsonOfFieldsInOrder()
    {
        using var host = Host();
        Assert.Empty(PlainPrefs.GetList<int>("LIST"));
        Assert.False(PlainPrefs.HasKey("LIST"));

        PlainPrefs.Set("LIST", new List<int> { 1, 2 });
        PlainPrefs.Set("EMPTY", new List<string>());
        PlainPrefs.Set("RECORD", new Slot { item = 0, amount = 3, name = null });
        // A list is wrapped in an object with the one field data. In a record a null string is
        // written as an empty one, and the property Doubled is left out because only fields are
        // stored.
        Assert.Equal("{\"data\":[1,2]}", Preferences.GetString("LIST"));
        Assert.Equal("{\"data\":[]}", Preferences.GetString("EMPTY"));
        Assert.Equal("{\"item\":0,\"amount\":3,\"name\":\"\"}", Preferences.GetString("RECORD"));
        Assert.Equal([1, 2], PlainPrefs.GetList<int>("LIST"));
        Assert.Equal(3, PlainPrefs.Get<Slot>("RECORD")?.amount);

        // A record nested as JSON text keeps its quotes as \" and its letters unescaped.
        PlainPrefs.Set("NESTED", new Slot { item = 1, amount = 2, name = PlainPrefs.ToJson(new Slot { name = "Étoile" }) });
        Assert.Equal("{\"item\":1,\"amount\":2,\"name\":\"{\\\"item\\\":0,\\\"amount\\\":0,\\\"name\\\":\\\"Étoile\\\"}\"}",
            Preferences.GetString("NESTED"));

        Preferences.SetString("RECORD", "");
        Assert.Null(PlainPrefs.Get<Slot>("RECORD"));
        Preferences.SetString("RECORD", "{broken");
        // One element of the wrong type is enough to lose the list: it reads as empty, not as the
        // elements before the bad one.
        Preferences.SetString("LIST", "{\"data\":[1,\"two\"]}");
        Assert.Null(PlainPrefs.Get<Slot>("RECORD"));
        Assert.Empty(PlainPrefs.GetList<int>("LIST"));
        // One error for the broken record and one for the list; the empty entry above reads as
        // null without any.
        Assert.Equal(2, host.Messages.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void APlainFlagIsTrueOnlyForAStoredOne()
    {
        using var host = Host();
        Assert.True(PlainPrefs.GetBool("FLAG", true));
        // Only a stored 1 counts as true, and the default is used only when there is no entry.
        PlainPrefs.SetInt("FLAG", 5);
        Assert.False(PlainPrefs.GetBool("FLAG", true));
        PlainPrefs.SetBool("FLAG", true);
        Assert.Equal(1, PlainPrefs.GetInt("FLAG", 0));
    }

    /// <summary>
    /// Names that climb out of the folder, start at the root or are empty must be refused by saving
    /// and loading alike.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("")]
    public void RecordFilesTakeOnlyPlainNames(string name)
    {
        using var host = Host();
        Assert.Throws<ArgumentException>(() => PlainPrefs.FileData.SaveFile(new Slot(), name));
        Assert.Throws<ArgumentException>(() => PlainPrefs.FileData.LoadFile<Slot>(name));
    }

    private static HeadlessHost Host()
    {
        var host = new HeadlessHost();
        host.App.Provide(new GameSettings { PackageIdentifier = "com.voidlark.shooter", KeyPaddingCharacter = '#' });
        return host;
    }

    private sealed class Slot
    {
        public int item;
        public int amount;
        public string? name;

        public int Doubled => amount * 2;
    }
}
