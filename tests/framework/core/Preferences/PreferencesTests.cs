/*
 * Checks the two kinds of preference store, one kept in the engine's Prefs and one in a binary
 * file, with and without encryption. A test usually writes through one store object and reads
 * through a second one of the same name, so that the value must come from what was stored and not
 * from memory. It also covers the stored form itself, how names and keys are joined, and what is
 * refused.
 */
using System.Security.Cryptography;
using System.Text;

namespace Framework.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost host;

    public PreferencesTests()
    {
        var library = new ResourceLibrary();
        // The stores made without an Encryptor setting read their key and IV from this entry, so
        // it must be in the library before such a store is created.
        library.Add("Config/PreferenceCipherConfig", () =>
            new PreferenceCipherConfig { Key = "0123456789abcdef", IV = "fedcba9876543210" }
        );
        host = new HeadlessHost(library);
    }

    private string GameFile => Path.Combine(host.DataFolder, "Game", "prefs.dat");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_saved_is_read_back_by_a_new_store_in_any_culture(bool inFile)
    {
        var store = Open(inFile);
        // The float is written under one culture and read under another. Text that followed the
        // culture could hold a decimal comma and be misread; the message checked below shows it is
        // stored as "0.5".
        using (new CommaCulture())
            store.SetFloat("volume", 0.5f);
        store.SetString("name", "a|b,中");
        store.SetObject("version", new Version(1, 2, 3));
        store.SetObject("spot", new Vector2(1, 2));
        store.SetArray("names", ["a", null, "b"]);
        store.SetArray("levels", [3, 4]);
        // An empty array cannot be told from a missing one when read: GetArray returns the default
        // it is given, here [9].
        store.SetArray("none", Array.Empty<int>());
        store.SetObject<Version?>("cleared", null);
        // A bar is allowed in a plain text but refused inside an array element. The refused call
        // leaves the earlier "names" as it was, as the later read shows.
        Assert.Throws<ArgumentException>(() => store.SetArray("names", ["a|b"]));
        store.Save();

        store = Open(inFile);

        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.Equal("a|b,中", store.GetString("name"));
        Assert.Equal(new Version(1, 2, 3), store.GetObject<Version>("version"));
        Assert.Equal(new Vector2(1, 2), store.GetObject<Vector2>("spot"));
        Assert.Equal(["a", null, "b"], store.GetArray<string>("names"));
        Assert.Equal(new[] { 3, 4 }, store.GetArray("levels", typeof(int)));
        Assert.Equal([9], store.GetArray<int>("none", [9]));
        Assert.Null(store.GetObject<Version>("cleared"));
        Assert.Equal(7, store.GetLong("missing", 7));
        // A fraction is not cut to an int: the read fails and names the stored text and the wanted
        // type.
        Assert.Equal(
            "This value \"0.5\" cannot be converted to the type \"Int32\"",
            Assert.Throws<NotSupportedException>(() => store.GetInt("volume")).Message
        );

        store.Delete();
        Assert.False(Open(inFile).ContainsKey("volume"));
    }

    [Fact]
    public void The_default_store_enciphers_each_entry_and_lists_its_keys()
    {
        var store = Preferences.GetPreferences("Game");
        store.SetInt("coins", 42);
        store.SetBool("music", true);

        using var cipher = Aes.Create();
        cipher.Key = "0123456789abcdef"u8.ToArray();
        // Each value is enciphered on its own with AES in CBC mode and kept as Base64, while its
        // key stays readable as the store's name, a dot and the key.
        Assert.Equal(
            Convert.ToBase64String(cipher.EncryptCbc("42"u8, "fedcba9876543210"u8)),
            Prefs.GetString("Game.coins")
        );
        // The key list is one text with a comma after each key and is itself kept under "_KEYS_",
        // so a key may be neither of these, nor empty. The next line shows that refused keys leave
        // the list as it was.
        Assert.All(["a,b", "_KEYS_", ""], key => Assert.Throws<ArgumentException>(() => store.SetInt(key, 1)));
        Assert.Equal("coins,music,", Prefs.GetString("Game._KEYS_"));

        store.Remove("coins");
        Assert.Equal("music,", Prefs.GetString("Game._KEYS_"));

        Preferences.DeleteAll();
        Assert.False(Prefs.Has("Game.music") || Prefs.Has("Game._KEYS_"));
        // DeleteAll also drops the stores that GetPreferences keeps, so the name now gives a new
        // object.
        Assert.NotSame(store, Preferences.GetPreferences("Game"));
        Assert.Same(Preferences.GetPreferences(""), Preferences.GetGlobalPreferences());
    }

    /// <summary>
    /// Joined by a plain dot, "a" with "b.c" and "a.b" with "c" would both give "a.b.c". In the
    /// second row the first store's key would land on the key list of store "a.b", and in the last
    /// row both would give "a..b".
    /// </summary>
    [Theory]
    [InlineData("a", "b.c", "a.b", "c")]
    [InlineData("a", "b._KEYS_", "a.b", "c")]
    [InlineData("a\\", "c", "a", "\\.c")]
    [InlineData("a.", "b", "a", ".b")]
    public void Stores_whose_names_and_keys_join_alike_keep_apart(
        string name,
        string key,
        string otherName,
        string otherKey
    )
    {
        var serializer = new DefaultSerializer();
        var store = new EnginePreferences(name, serializer, encryptor: null);
        var other = new EnginePreferences(otherName, serializer, encryptor: null);

        store.SetString(key, "mine");
        other.SetString(otherKey, "theirs");
        // Uses a new object, which has to find the store's keys from its stored list. Emptying
        // this store must leave "mine" in the other one.
        new EnginePreferences(otherName, serializer, encryptor: null).RemoveAll();

        Assert.Equal("mine", new EnginePreferences(name, serializer, encryptor: null).GetString(key));
        Assert.False(other.ContainsKey(otherKey));
        // A dot inside the key is written as it stands, so a plain name gives a plain join.
        Assert.Equal("Game.x.y", new EnginePreferences("Game", serializer, encryptor: null).Key("x.y"));
    }

    [Fact]
    public void Stores_that_do_not_encipher_need_no_cipher_settings()
    {
        // This host has no library entry for the cipher settings, unlike the one made in the
        // constructor.
        using var bare = new HeadlessHost();
        Preferences.Factory = new EnginePreferencesFactory { Encryptor = null };
        var store = Preferences.GetPreferences("Game");
        store.SetInt("coins", 3);

        Assert.Equal("3", Prefs.GetString("Game.coins"));
        Assert.Equal(
            3,
            new BinaryFilePreferencesFactory { Encryptor = null }
                .Create("Game")
                .GetInt("missing", 3)
        );
        // With the default encryptor left in place the missing settings do matter, and no store
        // can be created.
        Assert.ThrowsAny<Exception>(() => new EnginePreferencesFactory().Create("Enciphered"));
    }

    [Fact]
    public void A_file_is_a_count_and_its_texts_and_goes_when_the_store_is_empty()
    {
        // SaveAll covers the stores handed out by GetPreferences, so the factory is replaced
        // before the store is asked for.
        Preferences.Factory = new BinaryFilePreferencesFactory { Encryptor = null };
        var store = Preferences.GetPreferences("Game");

        store.SetInt("k", 42);
        Preferences.SaveAll();
        Assert.Equal("\u0001\0\0\0\u0001k\u000242", Encoding.UTF8.GetString(File.ReadAllBytes(GameFile)));

        store.RemoveAll();
        Preferences.SaveAll();
        // Saving an empty store removes the file instead of writing a count of zero.
        Assert.False(File.Exists(GameFile));
    }

    [Fact]
    public void A_save_after_a_failed_load_keeps_every_unreadable_file()
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(GameFile)!).FullName;
        File.WriteAllText(GameFile, "first");
        // The text is no valid store, so the load fails and the store opens empty. Saving it must
        // set the old file aside first, or its content would be lost.
        Open(inFile: true).Save();

        File.WriteAllText(GameFile, "second");
        var store = Open(inFile: true);
        store.SetInt("coins", 1);
        store.Save();

        // Both files are kept under different names, so setting the second aside does not
        // overwrite the first.
        Assert.Equal(["first", "second"], Directory.GetFiles(folder, "*.unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal(1, Open(inFile: true).GetInt("coins"));
        // Two failed loads are logged, since the third Open reads the file that was just saved.
        Assert.Equal(2, host.Lines.Count(line => line.Text.Contains("Load failed >> ")));
    }

    /// <summary>
    /// The backslash form is refused too, even on systems where it does not separate folders.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("../other")]
    [InlineData(@"..\other")]
    public void A_store_cannot_be_named_out_of_the_data_folder(string name) =>
        Assert.Throws<ArgumentException>(() => new BinaryFilePreferencesFactory().Create(name));

    /// <summary>
    /// Each row breaks one size and keeps the other valid, so the message shows which check refused
    /// it.
    /// </summary>
    [Theory]
    [InlineData(20, 16, "The 'Key' must be 16byte 24byte or 32byte!")]
    [InlineData(32, 8, "The 'IV' must be 16byte!")]
    public void A_key_or_an_IV_of_the_wrong_size_is_refused(int keySize, int ivSize, string message) =>
        Assert.Equal(
            message,
            Assert.Throws<ArgumentException>(() => new DefaultEncryptor(new byte[keySize], new byte[ivSize])).Message
        );

    [Fact]
    public void A_value_that_no_encoder_can_write_is_logged_and_refused()
    {
        var store = Open(inFile: false);

        // NaN has no form that can be stored. The error is logged once and also thrown, and the
        // key is not added.
        Assert.Throws<NotSupportedException>(() => store.SetObject("spot", new Vector2(float.NaN, 0)));

        Assert.Single(host.TakeErrors());
        Assert.False(store.ContainsKey("spot"));
    }

    /// <summary>
    /// Goes through a new factory and not through GetPreferences, which would hand back the store
    /// it already holds.
    /// </summary>
    private static Preferences Open(bool inFile) =>
        inFile ? new BinaryFilePreferencesFactory().Create("Game") : new EnginePreferencesFactory().Create("Game");
}
