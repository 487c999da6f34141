/*
 * Holds a store's entries as text in Dict and moves them to and from disk as a whole. The
 * constructor checks the name and loads the file; reads and writes then touch memory only, until
 * Save packs, enciphers and replaces the file. Load undoes those steps in reverse. A failed Load
 * sets a flag that the next Save consults, so that the file it could not read is kept under
 * another name.
 */
using System.Text;

namespace Framework;

/// <summary>A store that keeps its values in memory, and saves them all as one enciphered file in a folder of its own.</summary>
public class BinaryFilePreferences : TextPreferences
{
    private const string FileName = "prefs.dat";

    private readonly string _root = DataFolder.Root;
    /// <summary>
    /// Set by a failed Load and cleared by a successful one, or once Save has dealt with the file.
    /// </summary>
    private bool _fileIsUnreadable;

    /// <exception cref="ArgumentException">The name is not that of a single folder.</exception>
    public BinaryFilePreferences(string? name, ISerializer serializer, IEncryptor? encryptor)
        : base(name, serializer, encryptor)
    {
        // The name becomes one folder under the root. Trimming dots and spaces rejects "." and
        // "..", which would point outside it; '\\' and ':' are listed because not every platform
        // counts them as invalid.
        if (Name.Trim('.', ' ') == "" || Name.AsSpan().ContainsAny([.. Path.GetInvalidFileNameChars(), '\\', ':']))
            throw new ArgumentException($"The name of a store must be a plain folder name: {Name}", nameof(name));
        // Calls the virtual path methods, so an override runs here before its own class's
        // constructor body.
        Load();
    }

    protected OrderedDictionary<string, string> Dict { get; } = [];

    private string FilePath => GetFullFileName().ToString();

    public virtual StringBuilder GetDirectory() => new($"{_root}/{Name}/");

    public virtual StringBuilder GetFullFileName() => GetDirectory().Append(FileName);

    /// <summary>Reads the file if there is one. A failure is logged, and leaves the entries read so far.</summary>
    public sealed override void Load()
    {
        try
        {
            // Deciphering finishes before Unpack clears Dict, so a failure there leaves the
            // current entries in place.
            if (File.Exists(FilePath) && File.ReadAllBytes(FilePath) is { Length: > 0 } stored)
                Unpack(Encryptor?.Decode(stored) ?? stored);
            _fileIsUnreadable = false;
        }
        catch (Exception failure)
        {
            _fileIsUnreadable = true;
            Log.Warning($"Load failed >> {Log.Describe(failure)}");
        }
    }

    public override bool ContainsKey(string key) => Dict.ContainsKey(key);

    public override void Remove(string key) => Dict.Remove(key);

    public override void RemoveAll() => Dict.Clear();

    /// <summary>Replaces the file in one piece. One that could not be loaded is first moved aside.</summary>
    public override void Save()
    {
        // Must come before the empty check, since Delete would otherwise remove the unreadable
        // file.
        SetUnreadableFileAside();
        if (Dict.Count == 0)
        {
            Delete();
            return;
        }

        byte[] plain = Pack();
        // Written beside the real file and then moved over it, so an interrupted write leaves the
        // previous file whole.
        string draft = FilePath + ".tmp";
        Directory.CreateDirectory(GetDirectory().ToString());
        File.WriteAllBytes(draft, Encryptor?.Encode(plain) ?? plain);
        File.Move(draft, FilePath, overwrite: true);
    }

    public override void Delete()
    {
        Dict.Clear();
        if (File.Exists(FilePath))
            File.Delete(FilePath);
    }

    protected override string? ReadText(string key) =>
        Dict.TryGetValue(key, out string? text) && text != "" ? text : null;

    protected override void WriteText(string key, string? text)
    {
        if (text is null)
            Dict.Remove(key);
        else
            Dict[key] = text;
    }

    private void Unpack(byte[] plain)
    {
        Dict.Clear();
        using var reader = new BinaryReader(new MemoryStream(plain));
        int count = reader.ReadInt32();
        if (count < 0)
            throw new InvalidDataException($"A store cannot have {count} entries.");
        // Arguments are evaluated left to right, so the key is read before its text, as Pack wrote
        // them. A repeated key throws, and Load reports the file as unreadable.
        for (int i = 0; i < count; i++)
            Dict.Add(reader.ReadString(), reader.ReadString());
    }

    /// <summary>
    /// The layout is a 4-byte count, then each key and text with a length prefix; the single entry
    /// "a" = "1" takes 4 + 2 + 2 = 8 bytes. Unpack must change along with it.
    /// </summary>
    private byte[] Pack()
    {
        using var plain = new MemoryStream();
        using var writer = new BinaryWriter(plain);
        writer.Write(Dict.Count);
        foreach (var (key, text) in Dict)
        {
            writer.Write(key);
            writer.Write(text);
        }
        return plain.ToArray();
    }

    private void SetUnreadableFileAside()
    {
        if (_fileIsUnreadable && File.Exists(FilePath))
        {
            // Takes the first free number: if "prefs.dat.unreadable1" exists, the file becomes
            // "prefs.dat.unreadable2", and earlier copies are kept.
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{FilePath}.unreadable{number}");
            File.Move(FilePath, names.First(name => !Path.Exists(name)));
        }
        _fileIsUnreadable = false;
    }
}
