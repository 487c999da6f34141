using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Sevenfold.Data;

/// <summary>The player record on disk: a byte-order mark, one line of JSON and a line feed.</summary>
internal sealed class PlayerJsonFile : ISaveDocument
{
    private const int EncodedSlice = 4096;

    // The writing thread's own kill lists. Only their lengths cross from the frame, so a veteran's cost it nothing.
    private readonly List<int> dailyKills = [];
    private readonly List<int> allKills = [];

    // The writing thread's text and bytes, kept from one save to the next: a battle saves twice a second.
    private readonly StringBuilder text = new();
    private readonly Encoder encoder = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetEncoder();
    private readonly JsonWriter json;
    private readonly byte[] bytes = new byte[EncodedSlice];

    public PlayerJsonFile() => json = new JsonWriter(text);

    /// <summary>Null until it has been read or made.</summary>
    public PlayerVo? Record { get; set; }

    public string FileName => "player_json";

    public string MarkerKey => UserDBKey.isNew.Name;

    public bool Accepts(string key, object value) => UserDBKey.Accepts(key, value);

    public bool TryRead(byte[] bytes)
    {
        try
        {
            var record = JsonMapper.ToObject<PlayerVo>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            if (record is null || !HasEveryCollection(record))
                throw new InvalidDataException("it is not a whole player record");

            Record = record;
            return true;
        }
        catch (Exception exception)
        {
            Report.Warning($"Cannot read {FileName}: {exception.Message}");
            return false;
        }
    }

    public Action<Stream> Capture()
    {
        var record = Record ?? throw new InvalidOperationException("There is no player record to save.");
        var copy = record.CopyWithoutKills();
        var (dailyCount, allCount) = (record.soldierKill.Count, record.AchievementKill.Count);
        return stream =>
        {
            copy.soldierKill = FillWithOnes(dailyKills, dailyCount);
            copy.AchievementKill = FillWithOnes(allKills, allCount);

            json.Reset();
            JsonMapper.ToJson(copy, json);
            text.Append('\n');
            stream.Write(Encoding.UTF8.Preamble);
            Encode(stream);
        };
    }

    private void Encode(Stream stream)
    {
        encoder.Reset();
        foreach (var chunk in text.GetChunks())
        {
            // A slice at a time; a surrogate pair split between chunks waits in the encoder.
            for (var chars = chunk.Span; !chars.IsEmpty; )
            {
                encoder.Convert(chars, bytes, flush: false, out int used, out int length, out _);
                stream.Write(bytes, 0, length);
                chars = chars[used..];
            }
        }
        encoder.Convert([], bytes, flush: true, out _, out int rest, out _);
        stream.Write(bytes, 0, rest);
    }

    private static bool HasEveryCollection(PlayerVo record) =>
        typeof(PlayerVo)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .All(field => field.GetValue(record) is not null);

    private static List<int> FillWithOnes(List<int> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        CollectionsMarshal.AsSpan(list).Fill(1);
        return list;
    }
}
